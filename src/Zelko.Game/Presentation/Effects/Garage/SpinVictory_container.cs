namespace Zelko.Game.Presentation;

/// <summary>The spin wheel's win effect: its camera and three sets of particles, of which the wheel plays one.</summary>
public sealed class SpinVictory_container : Component
{
    public required Camera _SpinFxCamera { get; init; }
    public required ParticleSystem SpinVictory_Particle { get; init; }
    public required ParticleSystem SpinVictory_Particle_2 { get; init; }
    public required ParticleSystem SpinVictory_Particle_3 { get; init; }
    public Node SpinVictory_Particle_GO => SpinVictory_Particle.Node;
    public Node SpinVictory_Particle_GO_2 => SpinVictory_Particle_2.Node;
    public Node SpinVictory_Particle_GO_3 => SpinVictory_Particle_3.Node;
    public bool isSpinVictoryParticlePlay { get; set; }
}
