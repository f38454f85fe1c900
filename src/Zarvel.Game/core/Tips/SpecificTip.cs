/*
 * Holds a toast in place until three seconds have run down or it is told to hide, without the base
 * class's slide and fade.
 */
namespace Zarvel.Game;

/// <summary>A toast that stands still for a few seconds.</summary>
public sealed class SpecificTip : TipItem
{
    private float showTime = 3;

    public void Init(SceneObject root, uint textId)
    {
        Root = root;
        Content = root.FindByType<LanguageText>("label_gesture")!;
        Content.lang = textId;
    }

    public override void Update()
    {
        showTime -= Clock.Delta;
        // The |= keeps a hide requested by Enforce2Hide while time is still left.
        NeedHide |= showTime <= 0;
    }

    public override void Enforce2Hide() => NeedHide = true;
}
