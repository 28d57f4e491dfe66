namespace Zelko.Assets.Cars;

/// <summary>One vehicle body at one level of detail, built from its design and sorted into a mesh for each finish.</summary>
internal sealed partial class Coachwork
{
    public const uint Shade = 0x060607;
    public const uint Plastic = 0x1F2024;
    public const uint Gunmetal = 0x4A4E55;
    public const uint Chrome = 0xD8DCE2;

    private const float WellDepthX = 0.5f;

    private readonly BodyLoft loft;
    private readonly CabinLoft? cabinLoft;

    public Coachwork(BodyDesign design, Detail detail)
    {
        (Design, Detail, loft) = (design, detail, new(design, detail));
        Side = new(loft.Wall(), point => new(point.Position.Z, point.Position.Y));
        Front = Side.SeenAs(FromNose);
        Rear = Side.SeenAs(FromTail);
        Top = new(loft.Deck(), point => new(point.Position.Z, point.Position.X));
        BareFront = new(loft.Wall(), FromNose);
        BareRear = BareFront.SeenAs(FromTail);
        BareSide = BareFront.SeenAs(point => new(point.Position.Z, point.Position.Y));
        cabinLoft = design.Cabin is null ? null : new(design.Cabin, loft);
        Roof = new(cabinLoft?.Faces(detail) ?? [], point => point.Chart);

        CutArch(design.Axles.Front);
        CutArch(design.Axles.Rear);
        CloseFloor();
        if (design.Cabin is { } cabin)
            Glaze(cabin);
        design.Styling(this);
        FitPlate();
        foreach (var panel in (Skin[])[Side, Top, Roof])
            panel.AddTo(Paint, DarkerTowardsRoad);
    }

    public BodyDesign Design { get; }
    public Detail Detail { get; }

    /// <summary>The nose, unrolled: centimetres around from its middle, and height.</summary>
    public Skin Front { get; }

    /// <summary>The tail, likewise.</summary>
    public Skin Rear { get; }

    /// <summary>The side: centimetres along the car, and height.</summary>
    public Skin Side { get; }

    /// <summary>The bonnet and deck: centimetres along the car, and across from its middle.</summary>
    public Skin Top { get; }

    /// <summary>The cabin, in a hundred times the chart of <see cref="CabinLoft"/>.</summary>
    public Skin Roof { get; }

    /// <summary>The nose before anything was cut from it, for finding where a part belongs.</summary>
    public Skin BareFront { get; }

    public Skin BareRear { get; }
    public Skin BareSide { get; }

    public MeshBuilder Paint { get; } = new();
    public MeshBuilder Mirrors { get; } = new();
    public MeshBuilder Glass { get; } = new();
    public MeshBuilder Interior { get; } = new();
    public MeshBuilder Matte { get; } = new();
    public MeshBuilder Grille { get; } = new();

    /// <summary>Lamp housings, brightwork and everything else that is polished but not painted.</summary>
    public MeshBuilder Polished { get; } = new();

    public MeshBuilder HeadLights { get; } = new();
    public MeshBuilder TailLights { get; } = new();
    public MeshBuilder Plate { get; } = new();

    /// <summary>The middle of the rear plate's face.</summary>
    public Vector3 PlateCentre { get; private set; }

    /// <summary>The height of the deck or the roof, whichever is on top.</summary>
    public float HeightAt(float x, float z)
    {
        var deck = loft.DeckHeight(x, z);
        return
            Design.Cabin is { } cabin
            && z > cabin.Rail.Start
            && z < cabin.Rail.End
            && RoofPoint(z, 1f).X is var edge
            && x <= edge
            ? MathF.Max(deck, RoofPoint(z, x / edge).Y)
            : deck;
    }

    public Vector3 RoofPoint(float z, float girth) => cabinLoft?.Point(z, girth) ?? new(0f, loft.DeckHeight(0f, z), z);

    private static Vector2 FromNose(SkinPoint point) => new(point.Chart.X, point.Position.Y);

    private static Vector2 FromTail(SkinPoint point) => new(point.Chart.Y, point.Position.Y);

    private static Color DarkerTowardsRoad(Vector3 point) =>
        Color.White * Scalar.Lerp(0.72f, 1f, Scalar.InverseLerp(0.1f, 0.6f, point.Y));

    private void CutArch(int axle)
    {
        var hub = new Vector2(axle / 100f, BodyDesign.WheelRadius);
        var arch = new Stencil([
            .. Outlines.Arc(
                hub,
                BodyLoft.ArchRadius,
                -10f,
                190f,
                Detail switch
                {
                    Detail.Near => 21,
                    Detail.Middle => 9,
                    _ => 6,
                }
            ),
            new(hub.X - BodyLoft.ArchRadius * 0.94f, 0f),
            new(hub.X + BodyLoft.ArchRadius * 0.94f, 0f),
        ]);
        var opening = Side.Cut(arch);
        Matte.Paint(Shade);
        opening.Walls(arch, Inwards).AddTo(Matte);
        Matte.BothSides(() =>
            Matte.Fan([
                .. arch.Corners.Reverse().Select(corner => Well(MathF.Max(corner.Y, Design.Sill / 100f), corner.X)),
            ])
        );

        Vector3 Inwards(SkinPoint point) => Well(point.Position.Y, point.Position.Z);

        Vector3 Well(float y, float z) => new(WellDepthX, MathF.Min(y, loft.DeckHeight(WellDepthX, z) - 0.06f), z);
    }

    private void CloseFloor()
    {
        Vector3[] hem = [.. loft.Hem.Where((_, i) => Detail != Detail.Near || i % 2 == 0).Select(ClearOfWheels)];
        Matte.Paint(Shade);
        for (var i = 1; i < hem.Length; i++)
            Matte.Quad(hem[i - 1], hem[i - 1] with { X = -hem[i - 1].X }, hem[i] with { X = -hem[i].X }, hem[i]);

        Vector3 ClearOfWheels(Vector3 point) =>
            MathF.Min(MathF.Abs(point.Z - Design.Axles.Front / 100f), MathF.Abs(point.Z - Design.Axles.Rear / 100f))
            < 0.5f
                ? point with
                {
                    X = WellDepthX,
                }
                : point;
    }
}
