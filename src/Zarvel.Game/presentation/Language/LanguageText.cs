/*
 * Lists each created label in LanguageData.LanguageTexts until it is destroyed;
 * ForceSetTextOnEditor writes Text directly, skipping the live check in the text setter.
 */
namespace Zarvel.Framework;

/// <summary>A localised label on the screen.</summary>
public class LanguageText : LocalisedLabel
{
    public void ForceSetTextOnEditor(string text) => Text = text;

    protected override void OnCreated()
    {
        base.OnCreated();
        LanguageData.LanguageTexts.Add(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        LanguageData.LanguageTexts.Remove(this);
    }
}
