namespace Zelko.Game.Vehicles;

/// <summary>One car's tyre marks: a ring of marks, drawn as a ribbon by the renderer on this node.</summary>
public sealed class Skidmarks : Component
{
    /// <summary>In place of a mark's number: the trail is broken here.</summary>
    public const int NoMark = -1;

    private const int maxMarks = 1024;
    private const float markWidth = 0.275f;
    private const float groundOffset = 0.02f;

    private static readonly Color sandSkidColor = new(0.44f, 0.30f, 0.17f);
    private static readonly int[] QuadCorners = [0, 2, 1, 2, 3, 1];

    /// <summary>Above 0 every wheel lays marks, sliding or not: for cars whose motion comes over the network.</summary>
    public float driftIntensity;

    private readonly MarkSection[] skidmarks = new MarkSection[maxMarks];
    private readonly Mesh mesh = new(
        new Vertex[4 * maxMarks],
        [.. Enumerable.Range(0, maxMarks).SelectMany(quad => QuadCorners.Select(corner => 4 * quad + corner))]
    );
    private int numMarks;
    private bool updated;
    private FloorType _floorType;

    public void Initialize(WheelComponent[] wheelComponents)
    {
        Node.Get<MeshRenderer>().Mesh = mesh;
        Node.SetPose(Vector3.Zero, Quaternion.Identity);
        foreach (var wheel in wheelComponents)
            wheel.collider.Node.Add(new WheelSkidmarks(this, wheel.collider));
    }

    public void UpdateFloorType(FloorType _type)
    {
        if (_type != _floorType && _type is FloorType.Road or FloorType.Ground or FloorType.Sand)
        {
            var skidMat = Node.Get<MeshRenderer>().OwnMaterial();
            skidMat.Color = (_type == FloorType.Road ? Color.Black : sandSkidColor).WithAlpha(skidMat.Color.A);
        }

        _floorType = _type;
    }

    /// <returns>The new mark's number, which the next mark of the trail passes back; or <see cref="NoMark"/>.</returns>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (_floorType == FloorType.None || intensity < 0f)
            return NoMark;

        var mark = new MarkSection(
            pos + normal * groundOffset,
            normal,
            Vector3.Zero,
            MathF.Min(intensity, 1f),
            lastIndex
        );
        if (lastIndex != NoMark)
        {
            ref var last = ref skidmarks[lastIndex % maxMarks];
            mark.HalfWidth = Vector3.Cross(mark.Position - last.Position, normal).Normalized * (markWidth / 2f);
            if (last.LastIndex == NoMark)
                (last.Position, last.HalfWidth) = (mark.Position, mark.HalfWidth);
        }

        skidmarks[numMarks % maxMarks] = mark;
        updated = true;
        return numMarks++;
    }

    protected override void OnLateTick()
    {
        if (!updated)
            return;

        updated = false;
        for (var slot = 0; slot < Math.Min(numMarks, maxMarks); slot++)
        {
            // A mark whose predecessor is missing or overwritten joins up with itself, which draws nothing.
            var mark = skidmarks[slot];
            var joined = mark.LastIndex != NoMark && mark.LastIndex > numMarks - maxMarks;
            WriteEdge(4 * slot, joined ? skidmarks[mark.LastIndex % maxMarks] : mark, 0f);
            WriteEdge(4 * slot + 2, mark, 1f);
        }

        mesh.MarkChanged();
    }

    private void WriteEdge(int vertex, MarkSection mark, float along)
    {
        var color = Color.White.WithAlpha(mark.Intensity).Pack();
        mesh.Vertices[vertex] = new(mark.Position + mark.HalfWidth, mark.Normal, new(0f, along), color);
        mesh.Vertices[vertex + 1] = new(mark.Position - mark.HalfWidth, mark.Normal, new(1f, along), color);
    }

    private record struct MarkSection(
        Vector3 Position,
        Vector3 Normal,
        Vector3 HalfWidth,
        float Intensity,
        int LastIndex
    );
}
