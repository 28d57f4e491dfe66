namespace Zelko.Assets.Cars;

/// <summary>The lines of one vehicle, in centimetres: z runs forward from its middle, y up from the road.</summary>
internal sealed record BodyDesign
{
    public const float WheelRadius = 0.35f;
    public const float TyreWidth = 0.28f;

    /// <summary>The height of the body along its middle; its ends are the ends of the vehicle.</summary>
    public required Spline Spine { get; init; }

    /// <summary>The height of the body above the wheels.</summary>
    public required Spline Wings { get; init; }

    /// <summary>Half the width.</summary>
    public required Spline Plan { get; init; }

    public required (int Rear, int Front) Axles { get; init; }

    /// <summary>Absent on vehicles whose windows are part of the body.</summary>
    public Glasshouse? Cabin { get; init; }

    /// <summary>Adds the lamps, intakes and trim that give the vehicle its face.</summary>
    public required Action<Coachwork> Styling { get; init; }

    /// <summary>How far back the corners are drawn in plan, and how square they are (2 is an ellipse).</summary>
    public (int Depth, float Squareness) NoseCorner { get; init; } = (52, 2.9f);

    public (int Depth, float Squareness) TailCorner { get; init; } = (34, 3.8f);
    public Profile Side { get; init; } = Profile.SculptedSide;
    public Profile Nose { get; init; } = Profile.RoundNose;
    public Profile Tail { get; init; } = Profile.DuckTail;
    public int Sill { get; init; } = 13;

    /// <summary>How far the arches stand out from the sides.</summary>
    public float Flare { get; init; } = 2.5f;

    /// <summary>The height of the bulge in the bonnet.</summary>
    public float Dome { get; init; } = 1.5f;

    /// <summary>Where a spoiler stands, on the deck or on the roof.</summary>
    public int SpoilerAt { get; init; }

    /// <summary>The height of the middle of the rear plate.</summary>
    public int PlateHeight { get; init; } = 56;

    /// <summary>Half the width and half the length, in metres.</summary>
    public Vector2 HalfSize => new(Plan[Axles.Rear / 100f], (Spine.End - Spine.Start) / 2f);

    /// <summary>The middle of the right-hand wheel on an axle, in metres.</summary>
    public Vector3 Hub(int axle) => new(Plan[axle / 100f] + Flare / 100f - TyreWidth / 2f, WheelRadius, axle / 100f);
}
