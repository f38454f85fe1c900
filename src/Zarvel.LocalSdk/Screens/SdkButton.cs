namespace Zarvel.LocalSdk;

/// <summary>Ends the screen that it is on when it is tapped.</summary>
public sealed class SdkButton : Component, IPointerUpHandler
{
    public bool Answer;

    public void OnPointerUp(PointerEvent e)
    {
        if (e.IsTapOn(Owner))
            Owner.GetInParents<SdkScreen>()!.End(Answer);
    }
}
