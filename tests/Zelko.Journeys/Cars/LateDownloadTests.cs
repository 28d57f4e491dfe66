/*
 * Builds a sound car online, then a damaged one offline, and checks that the damaged car stays in
 * place with a warning logged and no texture on its dark glass.
 */
namespace Zelko.Journeys.Cars;

public sealed class LateDownloadTests() : CarTest(freshInstall: true)
{
    [Fact]
    public void A_car_that_was_handed_out_survives_the_loss_of_its_cracked_glass()
    {
        Build(Record());
        Play.Server.Faults.Offline = true;
        var worn = Record();
        // Only this damage sets the second record apart from the first.
        worn.repair.body_repair.v = 80;

        var (maker, car) = Build(worn);
        Play.Wait(60f);

        Assert.Contains(Play.Log, entry => entry.Level == LogLevel.Warning);
        Assert.Same(car, maker.carGO.OrNull());
        Assert.Null(car.Child("BaseCar/GlassDark").Children[0].Get<Renderer>().Material.MainTexture);
    }
}
