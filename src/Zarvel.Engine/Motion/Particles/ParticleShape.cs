/*
 * Names the shapes EffectBrush can draw; Dot, being zero, is a style's default.
 */
namespace Zarvel.Engine;

public enum ParticleShape
{
    Dot,
    Glow,
    Ring,
    Confetti,
    Star,
    Sparkle,
    Heart,
}
