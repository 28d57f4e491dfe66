using Microsoft.Extensions.Time.Testing;

namespace Zelko.Tools.Touring;

/// <summary>A bare engine on a manual clock, with a camera to place. Built-in content comes straight from its recipes.</summary>
internal sealed class TestSet : IDisposable
{
    private readonly FakeTimeProvider time = new();
    private readonly Tour tour;
    private readonly Runtime runtime;
    private Camera? camera;

    public TestSet(Tour tour)
    {
        this.tour = tour;
        runtime = new Runtime(time, seed: 1, tour.Note);
        runtime.Provide(GameContent.Book.UnbakedLibrary());
        tour.Window.Introduce();
    }

    public bool Wants(string picture) => tour.Wants(picture);

    /// <summary>Replaces whatever scene was there.</summary>
    public void Enter(Scene scene) => Stage.Enter(scene, LoadMode.Single);

    /// <summary>Places the set's own camera, which outranks any in the scene.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60f)
    {
        camera = camera.OrNull() ?? Stage.Spawn(new Node("Tour camera")).Add(new Camera { Order = int.MaxValue });
        camera.Node.SetPose(from, Quaternion.Looking(at - from));
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>Lets at least one tick pass.</summary>
    public void Play(float seconds = 0f)
    {
        for (var ticks = Math.Max(Scalar.RoundToInt(seconds / Clock.TickSeconds), 1); ticks > 0; ticks--)
        {
            time.Advance(TimeSpan.FromSeconds(Clock.TickSeconds));
            runtime.Tick();
            tour.AnswerCapture();
        }
    }

    /// <summary>Takes the picture after one more tick, if it is wanted.</summary>
    public void Shoot(string picture)
    {
        Play();
        tour.Shoot(picture);
    }

    /// <summary>The picture after one more tick, to be measured rather than saved.</summary>
    public Texture Picture()
    {
        Play();
        return tour.Draw();
    }

    public void Fail(string problem) => tour.Fail(problem);

    public void Dispose() => runtime.Dispose();
}
