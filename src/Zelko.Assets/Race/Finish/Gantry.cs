/*
 * Models the gantry as one mesh, and the banners as separate meshes that fit its board. Structure
 * adds the deck once, then runs towers, truss, fascia and board through BothFaces, which repeats
 * them turned by 180 degrees. Those parts are therefore modelled for the -Z face, and the second
 * pass supplies the other one. FinishArea uses Screen too, for the plates behind its texts.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Race;

/// <summary>The bridge over the start and finish, dressed on both faces. It stands on the road at its origin.</summary>
internal static class Gantry
{
    private const uint Gold = 0xE5AD0F,
        Steel = 0xA7AEB6,
        Chalk = 0xF4F4F2,
        Graphite = 0x262930;

    private const float TowerOffset = Track.WallOffset + 1.6f;
    private const float DeckBottom = 8f,
        DeckTop = 11.6f,
        TrussTop = 13.2f;
    private const float HalfDepth = 1.1f;
    private const float BoardHalfWidth = 8.2f,
        BoardHalfHeight = 2.5f,
        BoardHeight = 10.2f;
    /// <summary>
    /// The screen is 0.6 thick, so from this face it reaches back to -1.0 and sinks 0.1 into the
    /// deck, whose front is at -1.1.
    /// </summary>
    private const float BoardFace = -HalfDepth - 0.5f;

    public static Node Structure()
    {
        var (mesh, paint, neon) = (new MeshBuilder(), RaceMaterials.Painted(), RaceMaterials.Neon(1.25f));
        mesh.Use(paint)
            .Paint(Graphite)
            .Box(new(0f, (DeckBottom + DeckTop) / 2f, 0f), new(2f * TowerOffset, DeckTop - DeckBottom, 2f * HalfDepth));
        mesh.BothFaces(() =>
        {
            Tower(mesh, paint, neon);
            Truss(mesh.Use(paint));
            Fascia(mesh.Use(neon));
            Board(mesh, paint, neon);
        });
        return mesh.ToNode("Gantry");
    }

    /// <summary>What the board in the middle says.</summary>
    public static Node Banner(string text, bool chequered)
    {
        var mesh = new MeshBuilder();
        mesh.BothFaces(() =>
        {
            var centre = new Vector3(0f, BoardHeight, BoardFace - 0.1f);
            mesh.Paint(chequered ? Chalk : Gold).Write(text, centre, chequered ? 2.3f : 2.8f);
            if (!chequered)
                return;
            // Two rows of 0.4 centred 1.8 from the middle cover 1.4 to 2.2. They fit between the
            // letters, which end at 1.15, and the board's edge at 2.5, which is why the chequered
            // text is smaller.
            foreach (var side in (float[])[-1f, 1f])
                Chequers(mesh, centre + Vector3.Up * side * 1.8f, columns: 36, rows: 2, square: 0.4f);
        });
        return mesh.ToNode(text, RaceMaterials.Neon(1.9f)).Shadowless();
    }

    /// <summary>A slanted black screen in a gold frame, with its face at the origin.</summary>
    public static MeshBuilder Screen(MeshBuilder mesh, Vector2 size)
    {
        // The gold outline is 0.22 larger, starts 0.1 behind the black face and ends 0.1 before
        // its back, so it shows as a rim and shares no face with the screen.
        mesh.Paint(Gold).ExtrudeAlong(Outline(size / 2f + new Vector2(0.22f)), 0.1f, 0.5f);
        return mesh.Paint(0x07080A).ExtrudeAlong(Outline(size / 2f), 0f, 0.6f);

        static Vector2[] Outline(Vector2 half)
        {
            var slant = half.Y * Font.ItalicSlant;
            return
            [
                new(-half.X + slant, half.Y),
                new(half.X + slant, half.Y),
                new(half.X - slant, -half.Y),
                new(-half.X - slant, -half.Y),
            ];
        }
    }

    /// <summary>
    /// Models the tower at +X; the half turn in BothFaces makes the one at -X. The top leans 1.3
    /// towards the road.
    /// </summary>
    private static void Tower(MeshBuilder mesh, Material paint, Material neon)
    {
        const float Height = 15.5f,
            Lean = 1.3f;
        using (mesh.At(Vector3.Right * TowerOffset))
        {
            mesh.Use(paint).Paint(0x8A8D92).BevelledBox(new(0.2f, 0.6f, 0f), new(3.4f, 1.8f, 4.6f), 0.15f);
            mesh.Paint(RaceMaterials.Carbon)
                .Taper(Vector3.Zero, new(2.4f, 3.6f), new(3.2f, 3.6f), Height, new(-Lean, 0f));
            mesh.Use(neon).Paint(Gold);
            // The shaft is 3.6 deep, so its sides lie at 1.8 and these beams are centred just
            // outside them. They start at 1.5, the top of the plinth.
            foreach (var z in (float[])[-1.82f, 1.82f])
            {
                mesh.Beam(new(-1.1f, 1.5f, z), new(-Lean - 1.5f, Height, z), 0.3f);
                mesh.Beam(new(0.95f, 1.5f, z), new(-Lean + 1.5f, Height, z), 0.1f);
            }

            mesh.Box(new(-Lean, Height, 0f), new(3.4f, 0.3f, 3.9f));
            mesh.Use(paint).Paint(Steel).Cylinder(new(-Lean, Height, 0f), new(-Lean, Height + 5.2f, 0f), 0.08f, 6);
            using (mesh.At(new Vector3(-Lean, Height + 3.9f, 0f)))
                Flag(mesh);
        }
    }

    /// <summary>A chequered flag, caught in mid-wave.</summary>
    private static void Flag(MeshBuilder mesh)
    {
        const int Columns = 7,
            Rows = 4;
        const float Square = 0.6f;
        for (var column = 0; column < Columns; column++)
        for (var row = 0; row < Rows; row++)
        {
            var (a, b, c, d) = (
                Point(column, row),
                Point(column + 1, row),
                Point(column + 1, row + 1),
                Point(column, row + 1)
            );
            mesh.Paint((column + row) % 2 == 0 ? Chalk : RaceMaterials.Carbon).Fan(a, b, c, d).Fan(d, c, b, a);
        }

        // At column 0 the sines and the droop are zero, so the flag's edge stays straight on the
        // mast; the depth of the wave grows with the distance from it.
        static Vector3 Point(int column, int row) =>
            new(
                column * Square,
                (Rows / 2f - row) * Square + 0.16f * MathF.Sin(column) - 0.05f * column,
                0.07f * column * MathF.Sin(column * 1.3f)
            );
    }

    private static void Truss(MeshBuilder mesh)
    {
        const int Bays = 16;
        const float Bay = 2f * (TowerOffset - 1f) / Bays,
            Z = -HalfDepth + 0.15f;
        mesh.Paint(Steel).Beam(new(1f - TowerOffset, TrussTop, Z), new(TowerOffset - 1f, TrussTop, Z), 0.22f);
        for (var bay = 0; bay < Bays; bay++)
        {
            // Bays are counted from the middle: bay 0 starts 8 bays to the left and bay 15 ends 8
            // to the right, which are the ends of the top beam.
            var left = (bay - Bays / 2f) * Bay;
            var apex = new Vector3(left + Bay / 2f, TrussTop, Z);
            mesh.Beam(new(left, DeckTop, Z), apex, 0.13f).Beam(apex, new(left + Bay, DeckTop, Z), 0.13f);
        }
    }

    /// <summary>The name on each wing, over a chequered band.</summary>
    private static void Fascia(MeshBuilder mesh)
    {
        const float Z = -HalfDepth - 0.06f,
            WingCentre = 13.7f;
        mesh.Paint(Gold).Box(new(0f, DeckTop - 0.1f, Z), new(2f * TowerOffset - 2f, 0.2f, 0.1f));
        // 78 columns of 0.5 make a band 39 wide, and the two rows fill 8.0 to 9.0, from the deck's
        // lower edge up.
        Chequers(mesh, new(0f, DeckBottom + 0.5f, Z), columns: 78, rows: 2, square: 0.5f);
        foreach (var side in (float[])[-1f, 1f])
            mesh.Paint(Chalk).Write("ZELKO", new(side * WingCentre, DeckBottom + 2.2f, Z), 1.55f);
    }

    /// <summary>The slanted screen for the banners, and the row of lamps under it.</summary>
    private static void Board(MeshBuilder mesh, Material paint, Material neon)
    {
        using (mesh.At(new Vector3(0f, BoardHeight, BoardFace)))
            Screen(mesh.Use(neon), 2f * new Vector2(BoardHalfWidth, BoardHalfHeight));
        for (var lamp = -2; lamp <= 2; lamp++)
        {
            // Lamps are 1.15 wide at steps of 1.3, which leaves 0.15 between them. The shift of
            // -0.5 follows the screen, whose lower edge leans towards -X.
            var centre = new Vector3(lamp * 1.3f - 0.5f, BoardHeight - BoardHalfHeight - 0.8f, -HalfDepth);
            mesh.Use(paint).Paint(RaceMaterials.Carbon).BevelledBox(centre, new(1.15f, 1.15f, 0.6f), 0.1f);
            mesh.Use(neon).Paint(0x3CFF5A).Ellipsoid(centre + Vector3.Back * 0.3f, new(0.4f, 0.4f, 0.12f), 12);
        }
    }

    /// <summary>The white squares only: whatever is behind makes the black ones.</summary>
    private static void Chequers(MeshBuilder mesh, Vector3 centre, int columns, int rows, float square)
    {
        mesh.Paint(Chalk);
        // Odd rows start one column later: row 0 fills columns 0, 2, 4 and row 1 fills 1, 3, 5.
        for (var row = 0; row < rows; row++)
        for (var column = row % 2; column < columns; column += 2)
            mesh.Panel(
                centre + new Vector3(column + 0.5f - columns / 2f, row + 0.5f - rows / 2f, 0f) * square,
                new(square)
            );
    }
}
