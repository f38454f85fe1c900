using System.Diagnostics.CodeAnalysis;

namespace Zarvel.Engine;

/// <summary>A reference can outlive what it points at; these ask whether it is still there.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? obj) => obj is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
