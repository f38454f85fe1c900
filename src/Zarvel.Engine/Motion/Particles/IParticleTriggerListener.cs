namespace Zarvel.Engine;

/// <summary>A component beside <see cref="Particles"/> that hears when they cross its trigger colliders.</summary>
public interface IParticleTriggerListener
{
    /// <summary>At least one list has particles. Both are reused after the call.</summary>
    void OnParticleTrigger(IReadOnlyList<Particle> entered, IReadOnlyList<Particle> left);
}
