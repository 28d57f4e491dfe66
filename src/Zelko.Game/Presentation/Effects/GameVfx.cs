/*
 * Builds effects from templates in one folder and gives short ways to reach and switch their
 * particle systems, so that callers need only the effect's name.
 */
namespace Zelko.Game.Presentation;

/// <summary>Makes the built-in effect templates, and switches their particles.</summary>
public static class GameVfx
{
    public const string Folder = "GameVFXs/";

    public static Node Spawn(string name, Node? parent = null) => BuiltIn.Spawn(Folder + name, parent);

    public static Node Spawn(string name, Vector3 position, Quaternion rotation, Node? parent = null) =>
        Stage.Spawn(BuiltIn.Build(Folder + name), position, rotation, parent);

    extension(Node effect)
    {
        public ParticleSystem Particles => effect.Get<ParticleSystem>();

        // The child must exist at that index and carry a particle system itself.
        public ParticleSystem ChildParticles(int index) => effect.Children[index].Particles;
    }

    extension(ParticleSystem system)
    {
        // Safe to repeat every frame: a system that is already running is not told to play again.
        public void PlayUnlessPlaying()
        {
            if (!system.IsPlaying)
                system.Play();
        }

        public void SetPlaying(bool on)
        {
            if (on)
                system.PlayUnlessPlaying();
            else
                system.Stop();
        }
    }
}
