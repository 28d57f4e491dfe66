namespace Zelko.Assets.Race;

/// <summary>Text and icons as parts of a mesh. They are read when looking along +Z.</summary>
internal static class Lettering
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Flat slanted capitals of a height, centred on a point.</summary>
        public MeshBuilder Write(string text, Vector3 centre, float height)
        {
            var flat = Flat(text, slanted: true);
            using (mesh.At(centre, yaw: 0f, scale: height / flat.Bounds.Size.Y))
            using (mesh.At(-flat.Bounds.Centre))
                return mesh.Add(flat);
        }

        public MeshBuilder Emboss(Icon icon, Vector3 centre, float height, float depth) =>
            mesh.Emboss($"{(char)icon}", centre, height, depth, slanted: false);

        /// <summary>Solid letters.</summary>
        public MeshBuilder Emboss(string text, Vector3 centre, float height, float depth, bool slanted = true)
        {
            var flat = Flat(text, slanted);
            var scale = height / flat.Bounds.Size.Y;
            var corners = Array.ConvertAll(flat.Vertices, corner =>
                centre + (corner.Position - flat.Bounds.Centre) * scale
            );
            var front = Array.ConvertAll(corners, corner => corner + Vector3.Back * depth / 2f);
            var back = Array.ConvertAll(corners, corner => corner + Vector3.Forward * depth / 2f);
            var sides = new HashSet<(int From, int To)>();
            foreach (var triangle in flat.Indices.Chunk(3))
            {
                mesh.Fan(front[triangle[0]], front[triangle[1]], front[triangle[2]]);
                mesh.Fan(back[triangle[2]], back[triangle[1]], back[triangle[0]]);
                for (var (from, to) = (2, 0); to < 3; from = to++)
                    sides.Add((triangle[from], triangle[to]));
            }

            // A side that two triangles share lies inside the letter.
            foreach (var (from, to) in sides)
            {
                if (!sides.Contains((to, from)))
                    mesh.Fan(front[to], front[from], back[from], back[to]);
            }

            return mesh;
        }

        /// <summary>Models something twice: as given, and turned about to be read from the other side.</summary>
        public MeshBuilder BothFaces(Action model)
        {
            model();
            using (mesh.At(Vector3.Zero, yaw: 180f))
                model();
            return mesh;
        }
    }

    private static Mesh Flat(string text, bool slanted) =>
        TextMesh.Build(text, new(1f, FontWeight.Bold, Color.White, slanted), Anchor.Center);
}
