/*
 * Builds the card's endless tween sequences for headlights, thunder, stripes and smoke. The
 * animation methods get their sequences from Loop, which records them in loops so that Stop can
 * end them; disabling the component does the same. Starting an animation does not end earlier
 * ones, so call Stop before changing or repeating one, or two sequences will drive the same
 * images.
 */
namespace Zelko.Game.Menus;

/// <summary>The endless animations on the mega race's card. A live race starts the headlights and the thunder.</summary>
public sealed class MegaRaceDecor : Component
{
    private readonly List<Tween> loops = [];

    /// <summary>Each pictured car with its headlights and its two puffs of smoke.</summary>
    public required IReadOnlyList<(Widget Picture, Image[] Headlights, Image[] Smoke)> Cars { get; init; }
    public required IReadOnlyList<Image> Thunder { get; init; }
    public required Image blueStripe_Img { get; init; }
    public required Image pinkStripe_Img { get; init; }

    public void Stop()
    {
        loops.ForEach(loop => loop.Kill());
        loops.Clear();
    }

    /// <summary>The cars flash one after the other.</summary>
    public void CarHeadLightAnimation()
    {
        // Each car has its own sequence: the first starts after 3 seconds, the second after 3.2,
        // the third after 3.4.
        for (var car = 0; car < Cars.Count; car++)
            Flash(Cars[car].Headlights, delay: 3f + 0.2f * car, rise: 0.6f, fall: 0.4f);
    }

    /// <summary>All cars flash together.</summary>
    public void CarHeadLightAnimation1() =>
        Flash(Cars.SelectMany(car => car.Headlights), delay: 1f, rise: 0.3f, fall: 0.3f);

    public void ThunderAnimation()
    {
        // The fades are appended, so the bolts light up in turn. With two bolts, each of the three
        // strikes takes 2 × 0.25 + 2 × 0.15 = 0.8 seconds, and with the pauses a round lasts 5.9.
        var storm = Loop(delay: 1f);
        foreach (var bolt in Thunder)
        {
            bolt.Alpha = 0f;
            storm.Append(bolt.FadeTo(0.4f, 0.25f));
        }

        GoDark();
        foreach (var pause in (float[])[1.5f, 2f])
        {
            storm.AppendInterval(pause);
            foreach (var bolt in Thunder)
                storm.Append(bolt.FadeTo(0.6f, 0.25f));
            GoDark();
        }

        // Also ends the round with dark bolts, so the next one starts without a jump.
        void GoDark()
        {
            foreach (var bolt in Thunder)
                storm.Append(bolt.FadeTo(0f, 0.15f));
        }
    }

    public void ZoduRedovoTournamentAnimation()
    {
        CarHeadLightAnimation();
        StripesAnimation();
    }

    public void StripesAnimation()
    {
        // Each stripe fades out and tilts until second 2, is visible again at 4, reaches the
        // opposite tilt at 6 and is upright at 8. It ends as it began, so the loop has no visible
        // seam.
        var sway = Loop(delay: 0f);
        foreach (var (stripe, degrees) in ((Image, float)[])[(blueStripe_Img, 10f), (pinkStripe_Img, -10f)])
        {
            (stripe.Alpha, stripe.Angle) = (1f, 0f);
            sway.Insert(0f, stripe.FadeTo(0f, 2f))
                .Insert(0f, stripe.RotateTo(new(0f, 0f, degrees), 2f))
                .Insert(2f, stripe.FadeTo(1f, 2f))
                .Insert(2f, stripe.RotateTo(new(0f, 0f, -degrees), 4f))
                .Insert(6f, stripe.RotateTo(Vector3.Zero, 2f));
        }
    }

    /// <summary>The cars tremble, and smoke rises behind them.</summary>
    public void SmokeAnimation()
    {
        var dice = Dice.Shared;
        foreach (var (index, car) in Cars.Index())
        {
            // The first two cars shake twice as hard as the rest.
            Loop(delay: 0.5f).Append(car.Picture.Shake(new Vector3(index < 2 ? 1f : 0.5f), 0.2f));
            foreach (var puff in car.Smoke)
            {
                // One duration serves all four tweens of a puff, so it vanishes just as it reaches
                // its height. Different durations keep the puffs out of step.
                var seconds = dice.Range(2f, 3.5f);
                (puff.Y, puff.Alpha) = (dice.Range(-222f, -200f), 1f);
                // The random values are drawn once, while building, so a puff repeats the same
                // path in each round.
                Loop(delay: 0f)
                    .Append(puff.SlideYTo(dice.Range(-60f, -20f), seconds))
                    .Join(puff.ScaleTo(1.4f, seconds))
                    .Join(puff.RotateBy(new(0f, 0f, 45f), seconds))
                    .Join(puff.FadeTo(0f, seconds));
            }
        }
    }

    protected override void OnDisable() => Stop();

    /// <summary>
    /// Records the sequence while it is still empty; the caller then fills it.
    /// </summary>
    private Sequence Loop(float delay)
    {
        var loop = Tween.Sequence().Delayed(delay).Looping();
        loops.Add(loop);
        return loop;
    }

    private void Flash(IEnumerable<Image> lights, float delay, float rise, float fall)
    {
        var flash = Loop(delay);
        foreach (var light in lights)
        {
            light.Alpha = 0f;
            // Inserted at fixed times, so the lights given together flash together: with a rise of
            // 0.6 and a fall of 0.4, they peak at 0.6 seconds and are dark at 1.
            flash.Insert(0f, light.FadeTo(1f, rise)).Insert(rise, light.FadeTo(0f, fall));
        }
    }
}
