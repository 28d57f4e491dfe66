/*
 * Lists the breakable props and turns an entry into a scene node that can be hit. Of finds the
 * entry for a kind, and Build makes a fresh node from it: the model or its scattering pieces, one
 * or two trigger boxes, an optional light, and the controllers for collisions and sounds. The
 * optional properties decide which of these parts a prop gets, so a new prop is mostly a new entry
 * in All.
 */
using static Zelko.Assets.Trackside.TracksideModels;
using static Zelko.Game.Core.SoundType;

namespace Zelko.Assets.Trackside;

/// <summary>One kind of breakable prop: how it looks, sounds and comes apart.</summary>
/// <param name="Kilograms">The blow grows with it too: all are thrown about as fast as the car drives.</param>
internal sealed record PropKind(Interactables Kind, Action<MeshBuilder> Model, float Kilograms, SoundType[] Sounds)
{
    /// <summary>From here up a prop is heavy: a slow car only bumps against it.</summary>
    private const float HeavyKilograms = 6f;
    /// <summary>
    /// Width and depth of the trigger around a post, below the Crown.
    /// </summary>
    private const float PostWidth = 0.5f;
    /// <summary>
    /// Reach of the sensor that the sound manager is given.
    /// </summary>
    private const float SoundRange = 40f;

    /// <summary>
    /// Static fields are initialised from top to bottom, so these arrays must stay above All; below
    /// it, the entries would store null.
    /// </summary>
    private static readonly SoundType[] Clang = [MetalImpacthard1, MetalImpacthard2, MetalImpacthard3],
        Clink = [MetalImpactLight1, MetalImpactLight2, MetalImpactLight3],
        Knock = [WoodImpact1, WoodImpact2, WoodImpact3],
        Thud = [SoftImpact1, SoftImpact2],
        Flap = [BannerHit1, BannerHit2];

    /// <summary>
    /// Of takes the first match, so a second entry for the same kind would go unused.
    /// </summary>
    public static IReadOnlyList<PropKind> All { get; } =
    [
        new(Interactables.StreetLamp, PropModels.StreetLamp, 8f, Clang)
        {
            // The height in PropModels.StreetLamp where the post starts to widen; the two must
            // change together.
            Crown = 3.9f,
            Light = LightModels.LanternGlow,
            Overtones = [IronHit],
        },
        new(Interactables.TrafficSignal, PropModels.TrafficSignal, 8f, [TrafficLightsHit])
        {
            Crown = 3f,
            Light = LightModels.SignalGlow,
            Overtones = Clang,
        },
        new(Interactables.Banner, PropModels.Banner, 5f, Flap),
        new(Interactables.TrafficCone, PropModels.TrafficCone, 4f, Thud),
        new(Interactables.PostBox, PropModels.PostBox, 7f, Clang),
        new(Interactables.Crate, PropModels.Crate, 5f, Knock)
        {
            Pieces = [new(-0.53f, 0f, 0f), new(0.53f, 0f, 0.1f), new(0f, 1f, 0f)],
            Overtones = [BoxHit],
        },
        new(Interactables.TrashBin, PropModels.TrashBin, 6f, [BoxHit]) { Overtones = Clink },
        new(Interactables.RoadBarrier, PropModels.RoadBarrier, 6f, Knock) { Overtones = Clink },
        new(Interactables.Umbrella, PropModels.Umbrella, 4f, Flap) { Crown = 2.2f },
        new(Interactables.SighBoard, PropModels.SighBoard, 5f, Clink),
        new(Interactables.Ball, PropModels.Ball, 3f, [BallImpact]) { Bounciness = 0.7f },
        new(Interactables.Tube, PropModels.Tube, 3f, Thud) { Bounciness = 0.5f },
        new(Interactables.Chair, PropModels.Chair, 4f, Knock),
        new(Interactables.SurfBoat, PropModels.SurfBoat, 5f, Knock),
        new(Interactables.CelebrationPoppers, PropModels.CelebrationPoppers, 4f, [BoxHit])
        {
            Pieces = [new(-0.5f, 0f, 0f), default, new(0.5f, 0f, 0f)],
        },
        new(Interactables.PillarCone, PropModels.PillarCone, 6f, Thud),
        new(Interactables.WaterTank, PropModels.WaterTank, 9f, [BoxHit]) { Overtones = Clang },
        new(Interactables.OilCan, PropModels.OilCan, 7f, Clang) { Overtones = [IronHit] },
    ];

    /// <summary>The height from which a prop on a post is wider than the post.</summary>
    private float? Crown { get; init; }
    /// <summary>
    /// Drawn as a separate mesh with the Glare material, on a child that starts inactive and is
    /// handed to the collision controller.
    /// </summary>
    private Action<MeshBuilder>? Light { get; init; }

    /// <summary>Where the copies of the model stand, in a prop that scatters.</summary>
    private Vector3[] Pieces { get; init; } = [];
    /// <summary>
    /// Secondary sounds for the hit; empty when an entry names none.
    /// </summary>
    private SoundType[] Overtones { get; init; } = [];
    /// <summary>
    /// Goes to the trigger boxes, not to the colliders of the pieces.
    /// </summary>
    private float Bounciness { get; init; } = 0.25f;

    /// <summary>
    /// Throws when no entry has this kind, so every kind that TrackProps sets out needs one.
    /// </summary>
    public static PropKind Of(Interactables kind) => All.First(each => each.Kind == kind);

    public Node Build()
    {
        var shape = MeshOf(Model).Bounds;
        // A prop that scatters gets a bare parent, since its pieces carry the model; drawing it
        // here too would add an extra copy at the origin.
        var prop = Pieces.Length == 0 ? Part(Model) : new Node($"{Kind}");
        prop.Tag = Tags.Obstacle;
        if (Kind == Interactables.CelebrationPoppers)
            prop.AddChild(Fireworks.Fountain());
        // Filling an array runs the query once, so the controller gets the very nodes that were
        // added as children. Their colliders start disabled, leaving the triggers of the whole
        // prop to take the first hit.
        Node[] pieces =
        [
            .. Pieces.Select(place =>
                prop.AddChild(
                    Part(Model).Placed(place).With(new BoxCollider(shape.Size, shape.Centre) { Enabled = false })
                )
            ),
        ];
        // Grows the model's box over every piece. For Crate that is 0.53 more to either side and 1
        // more at the top; without pieces it stays the model's own box.
        var whole = Pieces.Aggregate(shape, (bounds, place) =>
            bounds.Including(shape.Min + place).Including(shape.Max + place)
        );

        var sensor = prop.Add(new VisibilitySensor { Range = SoundRange });
        // With a Crown, a narrow box reaches from the ground to that height and a second one
        // covers the full width above it. A single box around StreetLamp would count as hit by a
        // car that merely passes under the lantern.
        return prop.With(
            new InteractableObjectsCollisionController
            {
                _interactableType = Kind,
                col = prop.Add(
                    Trigger(
                        Crown is { } top ? Bounds.Around(Vector3.Up * top / 2f, new(PostWidth, top, PostWidth)) : whole
                    )
                ),
                secondCollider = Crown is { } bottom
                    ? prop.Add(Trigger(whole with { Min = whole.Min with { Y = bottom } }))
                    : null,
                emissionLight = Light is null
                    ? null
                    : prop.AddChild(new Node("Light", Part(Light, materials: Glare)).Inactive()),
                scatterObjects = pieces,
                isLightWeight = Kilograms < HeavyKilograms,
                rigidbodyMass = Kilograms,
            },
            new HitSoundManager
            {
                Sensor = sensor,
                soundPrimary = Sounds,
                soundSecondary = Overtones,
                SetParentToCollider = true,
            }
        );
    }

    private BoxCollider Trigger(Bounds box) => new(box.Size, box.Centre) { IsTrigger = true, Bounciness = Bounciness };
}
