namespace Zarvel.Game;

/// <summary>Opens a room's door while anybody stands in its trigger area.</summary>
public sealed class DoorAni : Component, IOverlapHandler
{
    public Animator? animator;
    public EDoorAniType eDoorAniType;

    private int _count;
    private bool _closedBehindVisitor;

    public void OnOverlapBegan(Collider other)
    {
        // Only the first: an open door must not shut in the face of the next, to open again.
        if (_count++ == 0)
            animator?.Play("open");
    }

    public void OnOverlapEnded(Collider other)
    {
        _count = Math.Max(_count - 1, 0);
        if (_count > 0)
            return;
        var closesItself = eDoorAniType == EDoorAniType.Toilet && _closedBehindVisitor;
        _closedBehindVisitor = !closesItself;
        animator?.Play(closesItself ? "toilet_auto_close" : "close");
    }
}
