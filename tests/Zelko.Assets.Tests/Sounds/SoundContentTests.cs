/*
 * Checks the catalogue of sounds for completeness and each baked clip for its level and its ends.
 * Faults yields a line of text for each problem, and the test joins the lines and compares them
 * with an empty string, so that a failure lists them together.
 */
using Zelko.Assets.Catalog;
using Zelko.Assets.Sounds;

namespace Zelko.Assets.Tests.Sounds;

public sealed class SoundContentTests
{
    [Fact]
    public void EverySoundTypeHasOneRecipe() =>
        Assert.Equal(
            Enum.GetValues<SoundType>().Except([SoundType.None]),
            SoundFamilies.All.SelectMany(family => family.Sounds).Select(sound => sound.Type).Order()
        );

    [Fact]
    public void NoSoundClipsClicksOrIsFaint()
    {
        var car = GameContent.Book.Bundles["sounds/car"].Make();
        // Only names under which the car bundle holds a clip are judged, as loops.
        var carLoops = GameContent
            .Book.Resources.Keys.Where(path => path.StartsWith("Sounds/"))
            .SelectMany(path =>
                car.Find(Path.GetFileName(path)) is AudioClip clip ? Faults(path, clip, loops: true) : []
            );
        var library = SoundFamilies
            .All.AsParallel()
            .SelectMany(family =>
                family.Sounds.SelectMany(sound => Faults(sound.Key, sound.Bake(), family.Loops(sound.Type)))
            );
        Assert.Equal("", string.Join('\n', library.AsEnumerable().Concat(carLoops)));
    }

    private static IEnumerable<string> Faults(string name, AudioClip clip, bool loops)
    {
        const int Neighbours = 200;
        // The cast comes before Abs, because Math.Abs on short.MinValue throws.
        var peak = clip.Samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue;
        if (peak is < 0.25f or > 0.9f)
            yield return $"{name} peaks at {peak}";
        if (clip.Channels == 2 && clip.Seconds < 60f)
            yield return $"{name} repeats within a minute";

        for (var channel = 0; channel < clip.Channels; channel++)
        {
            // Frames wrap round the clip, so -1 is the last frame and At can read across the
            // loop's seam.
            int At(int frame) => clip.Samples[(frame + clip.Frames) % clip.Frames * clip.Channels + channel];
            // The second difference is 0 on a straight run such as 10, 20, 30 and large at a kink.
            int Bend(int frame) => Math.Abs(At(frame + 1) - 2 * At(frame) + At(frame - 1));

            // Frames 2 to 201 and -2 to -201 never read across the seam, so they show how sharply
            // the sound bends by itself. Only Bend(0) and Bend(-1) cross it.
            var usual = Enumerable.Range(2, Neighbours).Max(frame => Math.Max(Bend(frame), Bend(-frame)));
            if (loops && Math.Max(Bend(0), Bend(-1)) > usual * 1.2f)
                yield return $"{name} clicks where it loops";
            if (!loops && Math.Max(Math.Abs(At(0)), Math.Abs(At(-1))) > 30)
                yield return $"{name} starts or ends with a step";
        }
    }
}
