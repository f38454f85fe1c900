namespace Zarvel.Framework;

/// <summary>A localised label on a canvas that stands in the world.</summary>
public class Language3DText : LocalisedLabel
{
    protected override void OnCreated()
    {
        base.OnCreated();
        LanguageData.language3DTexts.Add(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        LanguageData.language3DTexts.Remove(this);
    }
}
