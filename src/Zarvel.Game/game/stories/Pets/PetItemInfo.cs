/*
 * Fills one row of the pet list: Show copies a pet's state into the bound nodes once, so a later
 * change to the pet needs another call.
 */
namespace Zarvel.Game;

/// <summary>A row of the pet list.</summary>
public sealed class PetItemInfo : ViewPart
{
    public Image ImgIcon => Bind<Image>("Head/ImgIcon");
    public Label TmpName => Bind<Label>("TmpName");
    public Label TmpBuff => Bind<Label>("buff/TmpBuff");
    public EventAdaptor BtnInteract => Bind<EventAdaptor>("BtnInteract");
    public SceneObject RedPoint => Node("BtnInteract/RedPoint");
    public PetGauges ObjData => Part<PetGauges>("ObjData");
    public SceneObject ObjMax => Node("ObjMax");

    public void Show(PetInfo pet, View view)
    {
        ImgIcon.Sprite = view.GetSprite(pet.Config.icon);
        TmpName.Text = pet.ShownName();
        TmpBuff.ShowBonus(pet.Config, pet.Lvl);
        // Lit for a pet below the top level whose Hunger is 0 or whose Exp has reached its limit.
        RedPoint.Active = PetModel.DetectOnePet(pet);
        ObjMax.Active = pet.IsMaxLvl();
        ObjData.Show(pet, view);
    }
}
