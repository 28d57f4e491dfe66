namespace Zelko.Game.Race;

// The four rivals of a training race.
public sealed partial class SpawnVehicles
{
    public const int noOfBots = 4;

    private const int BotDecals = 15;
    private const int NoException = -1;

    private static readonly float[] BotLaneOffsets = [-10f, -5f, 0f, 5f];

    /// <summary>By the player's base car: the first bot's car, the least of the others, and one that they never drive.</summary>
    private static readonly (int UpTo, int Best, int Least, int Except)[] BotFields =
    [
        (3, 3, 1, NoException),
        (5, 5, 1, NoException),
        (6, 6, 3, NoException),
        (7, 7, 4, NoException),
        (int.MaxValue, 8, 3, 7),
    ];

    private readonly List<int> createdTextureIds = [];

    /// <summary>By bot index; empty where a bot did not arrive.</summary>
    public AiCarContrtoller?[] bots { get; } = new AiCarContrtoller?[noOfBots];

    /// <summary>The paints that no bot has taken yet.</summary>
    public required List<Color> botColors { get; init; }

    /// <summary>Puts the bots on the grid, as soon as there is a lane for them, and then calls back.</summary>
    public void SpawnBots(Action callback) =>
        Run(async wait =>
        {
            await UntilSetIsDone(wait);
            var playerCar = GameDataManager.instance.SelectedCar.baseCarID;
            var (_, best, least, except) = BotFields.First(field => playerCar <= field.UpTo);
            List<ContentHandle> handles = [];
            for (var i = 0; i < noOfBots && trackSet is not null; i++)
                handles.Add(LoadBot(i, i == 0 ? best : RandomIntExcept(least, best + 1, except)));

            await wait.Until(() => handles.TrueForAll(static handle => handle.IsDone));
            callback();
        });

    private static int RandomIntExcept(int min, int max, int except) =>
        Dice.Shared.Range(min, max) is var drawn && drawn == except ? drawn + 1 : drawn;

    private ContentHandle LoadBot(int i, int carId) => Load<AiCarContrtoller>($"Bot - {carId}", botParent, bot =>
        {
            bot.Node.Name = $"Bot - {i + 1}";
            bot.UpdateNumberPlateText(GameManager.instance.trainingMode_BotNames.ElementAtOrDefault(i) ?? "");
            (bot.laneType, bot.waypointTracker.circuit, bot.waypointTracker.offsetAmount) = (
                LaneID.BotLane,
                botCircuit,
                BotLaneOffsets[i]
            );
            bot.AssignBotFeatures(i);
            bot.waypointTracker.ResetProgress(bot, 0);
            if (bot.materialHandler is { } paint)
                Dress(paint);
            GiveTyreSmoke(bot);
            MultiplayerPlayersController.instance.UpdateSpawnPosition(i, bot.Node);
            Register(i, bots[i] = bot);
        });

    /// <summary>A decal or a plain colour, at even odds; no two bots get the same.</summary>
    private void Dress(AiBotMaterialHandler paint)
    {
        if (Dice.Shared.Chance(0.5f))
        {
            var color = Dice.Shared.Pick(botColors);
            botColors.Remove(color);
            paint.ChangeMaterials(color);
            return;
        }

        var decal = ContentManager.Instance.LoadAssetHandler<Texture>($"Bot_Decal_{GetBotDecalUniqueTextureID()}");
        loads.Add(decal);
        decal.Completed += done =>
        {
            if (done.Result is not { } texture)
                return;
            var material = paint.decalMaterial.Copy();
            material.MainTexture = texture;
            paint.ChangeMaterials(material);
        };
    }

    private int GetBotDecalUniqueTextureID()
    {
        var number = Dice.Shared.Pick([.. Enumerable.Range(0, BotDecals).Except(createdTextureIds)]);
        createdTextureIds.Add(number);
        return number;
    }
}
