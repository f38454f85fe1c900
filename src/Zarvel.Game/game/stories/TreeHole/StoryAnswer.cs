/*
 * Shows one option of a choice, with its icon and price if it has them, and reports the tap. Offer
 * also undoes the hiding and the colour left by an earlier choice.
 */
namespace Zarvel.Game;

/// <summary>One of the story screen's two buttons.</summary>
public sealed class StoryAnswer : ViewPart
{
    private static readonly Color Offered = Color.Hex("#DFDCD4");
    private static readonly Color Chosen = Color.Hex("#FCCE5C");

    public EventAdaptor Button => Owner.GetOrAdd<EventAdaptor>();
    public Label Words => Bind<Label>("Tmp");
    public Image Icon => Bind<Image>("Obj/ImgProp");
    public Label Price => Bind<Label>("Obj/TmpNum");

    public void Offer(string words, tTreeholeEvent? effect, View view, Action choose)
    {
        Owner.Active = true;
        Owner.Get<Image>()!.Color = Offered;
        Words.Text = words;
        Icon.Sprite = effect is { eventIcon.Length: > 0 } ? view.GetSprite(effect.eventIcon) : null;
        // A null effect gives false here, which hides the price and keeps the effect!.object1
        // below from being reached without an effect.
        Price.Owner.Active = effect?.eventType == (int)StoryEffect.Payment;
        if (Price.Owner.Active)
            Price.Text = PriceText.Grouped(effect!.object1[1]);
        Button.SetClick(() =>
        {
            AudioT.PlayGeneralAudio(Sounds.ButtonPress);
            Owner.Get<Image>()!.Color = Chosen;
            choose();
        });
    }
}
