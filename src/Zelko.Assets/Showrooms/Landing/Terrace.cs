/*
 * Builds the ground the car stands on and, separately, the billboard beyond its edge. Build makes
 * two nodes: the mirrored floor, drawn in flat rings, and one mesh of fittings holding the rim,
 * twelve bays and glowing rings. Rings are made of Sides sectors, each a quad placed by
 * LandingSet.Polar. Helpers draw with whatever paint and material the builder last had, so the
 * caller has to select them first.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>The round stage of polished stone, the paving around it and what stands at its edge.</summary>
internal static class Terrace
{
    private const float StageRadius = 7.5f;
    private const float Radius = 19f;
    private const int Sides = 72;
    private const int Bays = 12;
    private const float BillboardBearing = 75f;

    private static readonly Color Gold = Color.Hex(0xFFB61E);

    public static Node Build()
    {
        var matte = new Material { Glossiness = 0.25f };
        var glow = new Material { Shading = Shading.Unlit, Intensity = 2.4f };
        var fittings = new MeshBuilder();
        Rim(fittings.Use(matte));
        for (var bay = 0; bay < Bays; bay++)
        {
            // Turns the frame by 30 degrees a bay, so Bay can model its piece as if it stood
            // straight ahead on +Z.
            using (fittings.At(Vector3.Zero, bay * 360f / Bays))
                Bay(fittings, matte, glow, withPlanter: bay % 2 == 1);
        }

        // Glow must be chosen again, because the last bay, number 11, is a planter and leaves
        // matte selected.
        fittings.Use(glow).Paint(Gold);
        // Raised 4 millimetres so that the rings do not flicker against the floor, which lies at
        // height 0.
        Ring(fittings, 3.55f, 3.58f, 0.004f);
        Ring(fittings, StageRadius - 0.04f, StageRadius + 0.04f, 0.004f);

        var furniture = fittings.ToNode("Fittings");
        furniture.Get<MeshRenderer>().CastsShadows = false;
        return new Node("Terrace", Floor(), furniture);
    }

    /// <summary>The poster and its frame, as siblings.</summary>
    public static Node Billboard()
    {
        var (size, centre) = (new Vector2(9f, 4.5f), new Vector3(0f, 5.4f, 27f));
        var (poster, frame) = (new MeshBuilder(), new MeshBuilder());
        using (poster.At(Vector3.Zero, BillboardBearing))
            poster.Panel(centre - new Vector3(0f, 0f, 0.17f), size);
        using (frame.At(Vector3.Zero, BillboardBearing))
        {
            frame.Paint(0x15171D).BevelledBox(centre, new Vector3(size + new Vector2(0.4f), 0.3f), 0.06f);
            frame.BothSides(() =>
                frame.Beam(
                    new(2.6f, Showrooms.Bay.SeaLevel, centre.Z + 0.3f),
                    new(2.6f, centre.Y, centre.Z + 0.3f),
                    0.35f
                )
            );
        }

        return new Node(
            "Billboard",
            poster.ToNode("BillboardPoster", new Material { Shading = Shading.Unlit, Color = Color.Hex(0x20242E) }),
            frame.ToNode("Billboard frame", new Material())
        );
    }

    private static Node Floor()
    {
        var floor = new MeshBuilder().Paint(0x1B1D24);
        Ring(floor, 0f, StageRadius, 0f);

        // Slabs in rings, each a shade of its own, with dark joints between them.
        for (var (ring, inner) = (0, StageRadius); inner < Radius - 0.1f; ring++, inner += 2.3f)
        for (var side = 0; side < Sides; side++)
        {
            // Halving makes two sectors share a shade, and adding the ring shifts the pairs by one
            // sector, like brickwork. The remainder closes the circle: in ring 1, sides 71 and 0
            // both give 0.
            floor.Paint(Color.Hex(0x34343D) * (0.85f + 0.3f * Noise.Hash((side + ring) / 2 % (Sides / 2), ring)));
            Sector(floor, side, inner, inner + 2.26f, 0f);
            Sector(floor.Paint(0x0C0D11), side, inner + 2.26f, inner + 2.3f, 0f);
        }

        var node = floor.ToNode("Floor", new Material { Glossiness = 0.3f, Mirror = 0.55f });
        node.Get<MeshRenderer>().CastsShadows = false;
        return node;
    }

    private static void Rim(MeshBuilder mesh)
    {
        mesh.Paint(0x2A2B33)
            .Lathe(
                [
                    new(Radius + 0.5f, Showrooms.Bay.SeaLevel),
                    new(Radius + 0.5f, 0.16f),
                    new(Radius - 0.1f, 0.16f),
                    new(Radius - 0.1f, 0f),
                ],
                Sides
            );
        mesh.Paint(0x14151A).Torus(new(0f, 0.95f, 0f), Radius + 0.2f, 0.035f, Sides, 4);
        for (var post = 0; post < Sides; post++)
            mesh.Beam(
                LandingSet.Polar(post * 360f / Sides, Radius + 0.2f, 0.1f),
                LandingSet.Polar(post * 360f / Sides, Radius + 0.2f, 0.95f),
                0.035f
            );
    }

    /// <summary>One twelfth of the edge: a leaning blade of light, or a planter with a hedge.</summary>
    private static void Bay(MeshBuilder mesh, Material matte, Material glow, bool withPlanter)
    {
        const float Out = Radius - 1.6f;
        if (withPlanter)
        {
            mesh.Use(matte).Paint(0x23242B).BevelledBox(new(0f, 0.28f, Out), new(3f, 0.5f, 1.3f), 0.05f);
            // Sticks out 0.02 below the planter's underside, so light shows at its foot.
            mesh.Use(glow).Paint(Gold * 0.8f).Box(new(0f, 0.03f, Out), new(2.9f, 0.04f, 1.25f));
            for (var shrub = -3; shrub <= 3; shrub++)
            {
                // Depends on the shrub alone, so all planters carry the same hedge.
                var fullness = 0.8f + 0.4f * Noise.Hash(shrub, 1);
                mesh.Use(matte)
                    .Paint(Color.Hex(0x2F6B3C) * fullness)
                    .Ellipsoid(new(shrub * 0.38f, 0.68f, Out), new Vector3(0.36f, 0.38f, 0.5f) * fullness, 8);
            }

            return;
        }

        mesh.Use(matte)
            .Paint(0x17181E)
            .Taper(new(0f, 0f, Out), new(0.3f, 0.26f), new(0.14f, 0.14f), 3.6f, new(0.7f, 0f));
        // Follows the blade's lean of 0.7 over 3.6: that gives 0.08 across at height 0.4 and 0.68
        // at 3.5.
        mesh.Use(glow).Paint(0xFFE9C8).Beam(new(0.08f, 0.4f, Out - 0.13f), new(0.68f, 3.5f, Out - 0.08f), 0.05f);
    }

    private static void Ring(MeshBuilder mesh, float inner, float outer, float height)
    {
        for (var side = 0; side < Sides; side++)
            Sector(mesh, side, inner, outer, height);
    }

    /// <summary>
    /// Neighbours compute their common edge from the same bearing, so they meet without a gap. With
    /// an inner radius of 0 the quad closes to a triangle, as in the stage floor.
    /// </summary>
    private static void Sector(MeshBuilder mesh, int side, float inner, float outer, float height)
    {
        var (from, to) = (side * 360f / Sides, (side + 1) * 360f / Sides);
        mesh.Quad(
            LandingSet.Polar(from, outer, height),
            LandingSet.Polar(to, outer, height),
            LandingSet.Polar(to, inner, height),
            LandingSet.Polar(from, inner, height)
        );
    }
}
