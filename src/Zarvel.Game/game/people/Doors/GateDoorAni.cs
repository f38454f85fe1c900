namespace Zarvel.Game;

/// <summary>Opens the building's gate for everybody who comes near. The clip itself closes it again.</summary>
public sealed class GateDoorAni : Component, IOverlapHandler
{
    public Animator? animator;

    public void OnOverlapBegan(Collider other) => animator?.Play("open");
}
