/*
 * Turns baked models into working pickups. Build picks a recipe by type; the recipe instantiates
 * the model, adds particles and trigger as needed, and ends with a Powerups component that refers
 * to those parts. The models must contain the children that the recipes look up by name, such as
 * "Arrows", "Beacon" and "Floater". Changer is made of two complete pads and has no trigger of its
 * own.
 */
namespace Zelko.Assets.Race;

/// <summary>Brings a pickup's model to life: its trigger, its particles and its behaviour. Its front is +Z.</summary>
internal static class Pickups
{
    private const float PortalHeight = 2.7f;

    /// <summary>One size for all, so that a car meets a box and its content together.</summary>
    private static readonly Vector3 PrizeReach = new(2.8f, 4f, 2.8f);

    /// <summary>
    /// Types without a case of their own become prizes, so a new type needs either an arm here or a
    /// model with a "Beacon" and a "Floater".
    /// </summary>
    public static Node Build(PowerUpType type, ContentData data) =>
        type switch
        {
            PowerUpType.Boost or PowerUpType.Drag => Pad(type, data),
            PowerUpType.Changer => Changer(data),
            PowerUpType.Ramp => Ramp(data),
            PowerUpType.Teleport => Teleport(data),
            _ => Prize(type, data),
        };

    private static Node Pad(PowerUpType type, ContentData data)
    {
        var pad = WithRunningArrows(data.Instantiate($"{type}"));
        var motes = Motes(type, new(PadModels.Width, 0.4f, PadModels.PadLength), rate: 22f);
        return Triggered(pad.Holding(motes), new(PadModels.Width, 2.5f, PadModels.PadLength))
            .With(
                new Powerups
                {
                    powerupType = type,
                    frontPoint = FrontPoint(pad),
                    powerupParticle = motes,
                    boostPower = type == PowerUpType.Drag ? -1000f : 1000f,
                }
            );
    }

    private static Node Changer(ContentData data)
    {
        // Both pads lie in the same place and the drag pad starts inactive, so the changer begins
        // as a boost. The parent's Powerups gets a reference to each.
        var (boost, drag) = (Pad(PowerUpType.Boost, data), Pad(PowerUpType.Drag, data).Inactive());
        var changer = new Node("Changer", boost, drag);
        return changer.With(
            new Powerups
            {
                powerupType = PowerUpType.Changer,
                frontPoint = FrontPoint(changer),
                boost = boost.Get<Powerups>(),
                drag = drag.Get<Powerups>(),
            }
        );
    }

    private static Node Ramp(ContentData data)
    {
        var ramp = WithRunningArrows(data.Instantiate($"{PowerUpType.Ramp}"));
        // The solid slope is a child with its own tag, since the root carries the pickup's tag and
        // trigger. It takes the root's mesh, which leaves out the lights.
        ramp.AddChild(new Node("Slope") { Tag = Tags.PowerUpRamp })
            .Add(new MeshCollider(ramp.Get<MeshRenderer>().Mesh));
        // As wide as the ramp's top, so the sloping shoulders, 1.4 to each side, are solid but lie
        // outside the trigger.
        return Triggered(ramp, new(PadModels.Width, 3f, PadModels.RampLength))
            .With(new Powerups { powerupType = PowerUpType.Ramp, frontPoint = FrontPoint(ramp) });
    }

    private static Node Prize(PowerUpType type, ContentData data)
    {
        var prize = data.Instantiate($"{type}");
        // The motes hang under the beacon and the beacon is what powerupParticle gets, so one
        // reference covers both.
        var aura = prize
            .Child("Beacon")
            .Holding(Motes(type, new(3f), rate: 10f).Placed(0f, PrizeModels.FloatHeight, 0f));
        // The blast is given to the bomb alone and is null for other prizes, though the two force
        // values are set regardless of type.
        return Triggered(prize, PrizeReach)
            .With(
                new Powerups
                {
                    powerupType = type,
                    frontPoint = FrontPoint(prize),
                    powerupParticle = aura,
                    floaterTransform = prize.Child("Floater"),
                    floatingFrequency = 0.4f,
                    bombExplosionParticle = type == PowerUpType.Bomb ? Blasts.Bomb : null,
                    explosivePowerMultiplier = 5000f,
                    additionalUpForce = 1.1f,
                }
            );
    }

    private static Node Teleport(ContentData data)
    {
        var color = PickupColors.Of(PowerUpType.Teleport);
        var portal = data.Instantiate($"{PowerUpType.Teleport}").Placed(0f, PortalHeight, 0f);
        // Circling adds its node to the portal while the initializer runs, so the emitters exist
        // before the controller is added.
        var whirl = portal.Add(
            new TeleportController
            {
                Quad = portal.Child("Quad"),
                teleportInner = Circling("Inner", Mote.Star, 0.5f, 0.7f),
                temeportOuter = Circling("Outer", Mote.Glow, 1f, 1.3f),
                teleportSparks = Circling("Sparks", Mote.Star, 1.25f, 1f),
                teleportSmoke = Circling("Smoke", Mote.Smoke, 1.05f, 1.6f),
            }
        );
        var motes = Motes(PowerUpType.Teleport, new(PortalModel.Radius), rate: 12f)
            .Placed(0f, PortalHeight, 0f)
            .Scaled(Powerups.PortalParticleScale);
        portal.Child("Studs").Add(new TeleportPartsAnimator { MaxScale = new(1.1f), speed = 0.6f });
        var teleport = new Node("Teleport", portal, motes);
        // The trigger is 1 deep, so it fires near the portal's plane, and 1.8 radii wide, a little
        // less than the full width of 2.
        return Triggered(teleport, new(1.8f * PortalModel.Radius, 5f, 1f))
            .With(
                new Powerups
                {
                    powerupType = PowerUpType.Teleport,
                    frontPoint = FrontPoint(teleport),
                    powerupParticle = motes,
                    teleportMesh = whirl,
                    teleportParticle = motes,
                }
            );

        // The share is a fraction of the portal's radius, so the rings follow the model's size.
        // The size is an upper limit: "Outer" with 1.3 gives particles from 0.78 to 1.3.
        ParticleSystem Circling(string name, Mote mote, float share, float size) =>
            portal
                .AddChild(new Node(name))
                .Add(
                    new ParticleSystem(Emitters.Shining(mote, 2f))
                    {
                        Looping = true,
                        PlayOnCreate = true,
                        Shape = EmitterShape.Ring,
                        Radius = share * PortalModel.Radius,
                        Lifetime = 1.2f,
                        StartSize = (0.6f * size, size),
                        StartColor = color,
                        Swirl = -140f,
                        AlphaOverLifetime = Emitters.Breathe,
                    }
                );
    }

    private static Node WithRunningArrows(Node model) =>
        model.With(
            new PowerupArrowOffsetter
            {
                arrows = model.Child("Arrows").Get<Renderer>(),
                offsetValue = 0.06f,
                timeDelay = 0f,
            }
        );

    private static Node Triggered(Node pickup, Vector3 size)
    {
        (pickup.Tag, pickup.Layer) = (Tags.PowerUps, Layers.PowerUps);
        // Raised by half its height, the box stands on the pickup's origin: a height of 2.5 puts
        // the centre at 1.25.
        return pickup.With(new BoxCollider(size, Vector3.Up * size.Y / 2f) { IsTrigger = true });
    }

    /// <summary>
    /// A marker 2 in front of the origin, on the side the cars come from. It is added as a child,
    /// so a second call would add a second one.
    /// </summary>
    private static Node FrontPoint(Node pickup) => pickup.AddChild(new Node("Front").Placed(0f, 0f, 2f));

    private static Node Motes(PowerUpType type, Vector3 box, float rate) =>
        Emitters
            .Glitter(PickupColors.Of(type), box, seconds: 1f, rate)
            .On("Motes", motes =>
                (motes.Looping, motes.PlayOnCreate, motes.StartSize, motes.DrawDistance) = (
                    true,
                    true,
                    (0.3f, 0.7f),
                    110f
                )
            );
}
