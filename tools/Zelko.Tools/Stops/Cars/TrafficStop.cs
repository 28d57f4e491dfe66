namespace Zelko.Tools.Stops;

/// <summary>Every kind of traffic and every bot, standing still.</summary>
internal sealed class TrafficStop : GameStop
{
    private static readonly int[] Kinds = [0, 1, 2, 6, 20, 21, 22, 14, 12, 3, 11, 5];

    public override IEnumerable<string> Pictures => ["traffic", "traffic-rear", "bots"];

    protected override LaunchOptions Options => new() { FirstScene = CarStudio.Build };

    protected override void Visit(Playthrough play, Tour tour)
    {
        Stage
            .Spawn(new Node("Camera").Placed(0f, 9f, 22f).Turned(17.5f, 180f, 0f))
            .Add(new Camera { FieldOfView = 27f });
        Show("traffic", Kinds.Select(number => $"CITY_Traffic Vehicle - {number}"), 35f);
        Show("traffic-rear", Kinds.Select(number => $"CITY_Traffic Vehicle - {number}"), 205f);
        Show("bots", CarModel.All.Concat(CarModel.All.Take(4)).Select(model => $"Bot - {model.Id}"), 215f);

        void Show(string picture, IEnumerable<string> keys, float yaw)
        {
            var stand = Stage.Spawn(new Node("Stand"));
            foreach (var (i, key) in keys.Index())
            {
                var vehicle = play.Await(ContentManager.Instance.LoadAssetHandler<Template>(key)).Build();
                if (vehicle.Find<AiBotMaterialHandler>() is { } paint)
                {
                    var decal = paint.decalMaterial.Copy();
                    decal.MainTexture = play.Await(
                        ContentManager.Instance.LoadAssetHandler<Texture>($"Bot_Decal_{i + 2}")
                    );
                    paint.ChangeMaterials(decal);
                }

                // Only its looks are wanted here, without a driver or a body that falls.
                var row = i / 4;
                stand.AddChild(
                    Looks(vehicle)
                        .Placed((1.5f - i % 4) * (4.2f + row * 1.3f), 0f, 3f - row * (6f + row))
                        .Turned(0f, yaw, 0f)
                );
            }

            play.Tick();
            tour.Shoot(picture);
            stand.Destroy();
        }
    }

    private static Node Looks(Node vehicle)
    {
        foreach (var part in vehicle.AllInTree<Component>().Where(part => part is not (Renderer or LodGroup)))
            part.Enabled = false;
        return vehicle;
    }
}
