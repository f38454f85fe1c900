/*
 * Ties one place to its car through carId and fills the panel for either of two uses: a car shop,
 * which offers the purchase, or a garage, which offers driving and selling. carId has to be set
 * before Describe, which reads the table row through it; SetInUse then concerns the drive button
 * only. The place outlasts its car: after a sale, carId goes back to 0.
 */
namespace Zarvel.Game;

/// <summary>A place where a car is on show, with the panel that stands beside it.</summary>
public sealed class CarEntity : ViewPart
{
    private const string Bottom = "Canvas/Panel/Bottom";

    /// <summary>0 while the place is empty.</summary>
    public uint carId { get; set; }

    /// <summary>
    /// Looked up at each call and not kept, as carId can change.
    /// </summary>
    public tCar Config => Table<tCar>.Get(carId);

    /// <summary>The fixed point that the car stands on when it is not moving.</summary>
    public SceneObject Place => Owner.Parent!;

    public SceneObject carUI => Node("Canvas/Panel");
    public Label carName => Bind<Label>("Canvas/Panel/Top/CarName");
    public Image carIcon => Bind<Image>("Canvas/Panel/Top/CarIcon");
    public SceneObject bottomUI => Node(Bottom);
    public Label carDesc => Bind<Label>(Bottom + "/DescBg/CarDesc");
    public Label forbesTxt => Bind<Label>(Bottom + "/Forbes/ForbesTxt");
    public Label priceTxt => Bind<Label>(Bottom + "/BuyBtn/Price/PriceTxt");
    public EventAdaptor buyBtn => Bind<EventAdaptor>(Bottom + "/BuyBtn");
    public EventAdaptor driveBtn => Bind<EventAdaptor>(Bottom + "/DriveBtn");
    public Label driveTxt => Bind<Label>(Bottom + "/DriveBtn/Txt");
    public EventAdaptor sellBtn => Bind<EventAdaptor>(Bottom + "/SellBtn");
    /// <summary>
    /// Inactive objects are included, so the sprite is found even while it is hidden.
    /// </summary>
    public SpriteRenderer Body => Owner.GetInChildren<SpriteRenderer>(includeInactive: true)!;

    public void Describe(SpriteAtlas logos, bool isCarShop)
    {
        var car = Config;
        carIcon.Sprite = logos.Find(car.logo);
        carName.Text = LanguageUtility.ToWords(car.name);
        carDesc.Text = LanguageUtility.ToWords(car.category);
        forbesTxt.Text = LanguageUtility.Format(Texts.WealthGain, Figures.Shown(car.wealthBuff));
        priceTxt.Text = Figures.Shown(car.price);
        buyBtn.Owner.Active = isCarShop;
        // The same flag decides both sets, so buying isn't offered beside driving or selling.
        driveBtn.Owner.Active = sellBtn.Owner.Active = !isCarShop;
    }

    public void SetInUse(bool inUse)
    {
        driveTxt.Text = LanguageUtility.ToWords(inUse ? Texts.CarInUse : Texts.CarDrive);
        driveBtn.SetUsable(!inUse);
    }
}
