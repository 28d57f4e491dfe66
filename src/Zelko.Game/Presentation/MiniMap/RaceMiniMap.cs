namespace Zelko.Game.Presentation;

/// <summary>The HUD's map. It turns and slides under its window, so that the player's icon stays in the middle and points up.</summary>
public sealed class RaceMiniMap : Component
{
    private const int finishOrder = 100,
        FirstPoliceKey = 200;
    private const float PicturePixelsPerMetre = 0.5f;

    private readonly Dictionary<int, MiniMapItem> miniMapWorldObjectsLookup = [];
    private MapProjection projection;

    /// <summary>Holds the pictures, from its bottom left corner, and the icons.</summary>
    public required Widget miniMapRect { get; init; }

    public required Image overall { get; init; }
    public required Image raceTrack { get; init; }
    public required Func<MiniMapMark, MiniMapIcon> miniMapIconTemplate { get; init; }
    public required float UnitsPerMetre { get; init; }

    /// <summary>Icons of each kind built before they are needed; one is built on the spot once they are used up.</summary>
    private Pool<MiniMapIcon>[] MadeAhead =>
        field ??= [
            .. Enum.GetValues<MiniMapMark>().Select(mark => new Pool<MiniMapIcon>(() => miniMapIconTemplate(mark))),
        ];

    /// <summary>Shows the running race's map and track.</summary>
    public void Load(Vector2 terrainSize)
    {
        var map = GameManager.instance.map_name;
        Show(overall, $"Minimap/{map}/{map}_Overall");
        Show(raceTrack, $"Minimap/{map}/track_{GameManager.instance.trackID + 1}");
        miniMapRect.Size = terrainSize * UnitsPerMetre;
        projection = MapProjection.OfScene(terrainSize, miniMapRect.Size);
    }

    /// <summary>Builds so many icons of a kind behind the loading screen, so that the start of the race need not.</summary>
    public void Prepare(MiniMapMark mark, int count) => MadeAhead[(int)mark].Prefill(count);

    public void RegisterFinishLine() =>
        RegisterMiniMapWorldObject(finishOrder, MiniMapMark.Finish, MultiplayerPlayersController.instance.finishLine);

    public void RegisterPoliceCars()
    {
        foreach (var (index, car) in SpawnVehicles.instance.policeParent.Children.Index())
            RegisterMiniMapWorldObject(FirstPoliceKey + index, MiniMapMark.Police, car);
    }

    /// <param name="key">For a racer, its join order.</param>
    public void RegisterMiniMapWorldObject(int key, MiniMapMark mark, Node worldObject)
    {
        Remove(key);
        var icon = GameManager.instance.InstantiateThis(MadeAhead[(int)mark].Take, miniMapRect);
        miniMapWorldObjectsLookup[key] = new(icon, worldObject, mark);
        foreach (var item in miniMapWorldObjectsLookup.Values)
        {
            if (item.Mark == MiniMapMark.Player)
                item.miniMapIcon.Node.BringToFront();
        }
        UpdateMiniMapIcons();
    }

    public bool Remove(int key)
    {
        var wasShown = miniMapWorldObjectsLookup.Remove(key, out var item);
        item?.miniMapIcon.Node.Destroy();
        return wasShown;
    }

    public void UpdateMiniMapIcons()
    {
        foreach (var (icon, worldObject, mark) in miniMapWorldObjectsLookup.Values)
        {
            icon.Node.Active = worldObject.Exists();
            if (!icon.Node.Active)
                continue;

            var (place, yaw) = (projection.WorldPositionToMapPosition(worldObject.Position), worldObject.Euler.Y);
            (icon.Widget.AnchoredPosition, icon.arrowRect.Angle) = (place, -yaw);
            if (mark != MiniMapMark.Player)
                continue;
            miniMapRect.Angle = yaw;
            miniMapRect.AnchoredPosition = -(miniMapRect.LocalRotation * new Vector3(place, 0f)).XY;
        }
    }

    /// <summary>At its true scale, so that icons stay on the drawn road whatever size the terrain is taken to be.</summary>
    private void Show(Image image, string path)
    {
        image.Texture = BuiltIn.Load<Texture>(path);
        image.Size = image.Texture.Size * UnitsPerMetre / PicturePixelsPerMetre;
        Runtime.Service<RenderWorld>().Expect(image.Texture, image);
    }

    private sealed record MiniMapItem(MiniMapIcon miniMapIcon, Node miniMapWorldObject, MiniMapMark Mark);
}
