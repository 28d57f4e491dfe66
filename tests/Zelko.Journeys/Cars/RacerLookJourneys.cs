/*
 * Checks that the cars in a race can be told apart by their paint. The constructor signs up, then
 * each test starts its own race and compares body materials or the colours and textures on them.
 */
namespace Zelko.Journeys.Cars;

public sealed class RacerLookJourneys : Journey
{
    public RacerLookJourneys() => Play.SignUp();

    private static Material Paint(Node car) => car.Child("BaseCar/Body/Body_LOD0").Get<Renderer>().Material;

    [Fact]
    public void Rivals_race_in_their_own_models_and_paint()
    {
        Play.StartOnlineRace(traffic: false);
        var race = MultiplayerPlayersController.instance;
        var own = race.playerCarTranform ?? throw Unset.Error();
        // OfType drops every slot that yields null, and the filter below drops the player's own
        // car.
        var rivals = Enumerable
            .Range(0, MySocketManager.instance.maxPlayers)
            .Select(race.GetOpponentTransform)
            .OfType<Node>()
            .Where(car => car != own)
            .ToList();

        Assert.True(rivals.Count >= 2, "Too few rivals to compare.");
        Assert.All(rivals, car => Assert.NotSame(Paint(own), Paint(car)));
        // Name, colour and texture count together, so two rivals may match as long as a third
        // differs.
        var looks = rivals.Select(car => (car.Name, Paint(car).Color, Paint(car).MainTexture)).Distinct().Count();
        Assert.True(looks > 1, "Every rival looks the same.");
    }

    [Fact]
    public void The_four_training_bots_each_wear_a_colour_or_decal_of_their_own()
    {
        Play.StartTraining();
        Play.Wait(1f);

        var bots = Stage.FindAll<AiBotMaterialHandler>();
        Assert.Equal(4, bots.Count);
        // Two bots may share a colour if their decals differ, since the pair is compared.
        Assert.Equal(
            4,
            bots.Select(bot => bot.lodMeshes[0].Material)
                .Select(paint => (paint.Color, paint.MainTexture))
                .Distinct()
                .Count()
        );
    }
}
