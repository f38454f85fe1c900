/*
 * Draws a growing pet's bars, their figures and its speed of growth. Show does all the work and
 * can be repeated at any refresh, as it sets every widget anew. The view passed in supplies the
 * state sprite.
 */
using static System.FormattableString;

namespace Zarvel.Game;

/// <summary>The hunger and experience bars of a pet that is still growing.</summary>
public sealed class PetGauges : ViewPart
{
    public Slider SliderExp => Bind<Slider>("SliderExp");
    public Slider SliderHunger => Bind<Slider>("SliderHunger");
    public Label TmpHungerFill => Bind<Label>("SliderHunger/TmpHungerFill");
    public Label TmpExpFill => Bind<Label>("SliderExp/TmpExpFill");
    public Label TmpHunger => Bind<Label>("TmpHunger");
    public Label TmpExp => Bind<Label>("TmpExp");
    public Image ImgExpState => Bind<Image>("ImgExpState");

    public void Show(PetInfo pet, View view)
    {
        Owner.Active = !pet.IsMaxLvl();
        if (pet.IsMaxLvl())
            return;

        var capacity = pet.Config.max_hungry;
        // Hunger outside the range is drawn at its edge: 130 of 120 reads 120/120 and 100%.
        var hunger = Math.Clamp(pet.Hunger, 0, capacity);
        // The cast keeps the fraction: 30 of 120 gives 0.25, shown as 25%, where whole-number
        // division would give 0.
        var (fullness, growth) = ((float)hunger / capacity, pet.Exp / pet.ExpLimit);
        (SliderHunger.Value, SliderExp.Value) = (fullness, growth);
        // The list and the pet's own screen write them alike, and a whole value without decimals.
        TmpHungerFill.Text = Invariant($"{fullness * 100:0.##}%");
        TmpExpFill.Text = Invariant($"{growth * 100:0.##}%");
        TmpHunger.Text = Invariant($"{hunger}/{capacity}");

        // At zero hunger the speed reads as 0 without asking the model, and the icon changes too
        // unless experience is full.
        var speed = hunger == 0 ? 0 : GamePlayer.MainPlayer.GetModel<PetModel>().ExpSpeed(pet.Id, isReduce: false);
        TmpExp.Text = RateText.PerSecond(Invariant($"+{speed}"));
        ImgExpState.Sprite = view.GetSprite(
            pet.IsExpFull ? "icon_max"
            : hunger != 0 ? "Icon_CompanyExperience_001"
            : "Icon_CompanyExperience_004"
        );
    }
}
