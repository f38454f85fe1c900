/*
 * Places the pets in the building as wanderers and ties the panels to the life of the controller.
 * The persistent events do their work apart from the panels, while OnStartup opens the pets panel
 * and OnExited closes both. In between, one ticker keeps the countdown, the rows and the shown
 * pet's figures up to date. Each LazyView is given the method that binds its view.
 */
namespace Zarvel.Game;

/// <summary>Lets the pets loose in the building, and runs their two panels.</summary>
public sealed partial class PetController : Controller
{
    private readonly LazyView<UIPetsView> _pets;
    private readonly LazyView<UIPetInteractView> _interact;
    private TimeTickInfo? _everySecond;

    public PetController()
    {
        _pets = new(eVIEW_ID.PETS_VIEW, BindPetsView);
        _interact = new(eVIEW_ID.PET_INTERACT_VIEW, BindInteractView);
    }

    private static PetModel Model => GamePlayer.MainPlayer.GetModel<PetModel>();

    public static string FigureOf(string prefab) => $"Model/pet/scene_pet_{prefab}.prefab";

    public static string ClipsOf(string prefab) =>
        $"Model/Animations/ui_pet_{prefab}/ui_pet_{prefab}.overrideController";

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<AddNewPetEvent>(OnAddNewPetEvent);
        EventEmitter.Register<InitFurFinishEvent>(OnInitPetEvent);
        EventEmitter.Register<ShopPurchaseResultEvent>(CheckShopBuy);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // Started only if none is held, since a second ticker would overwrite the reference needed
        // to cancel the first.
        _everySecond ??= TimerMgr.StartTimeTick(1, null, _ => OnUpdate1s(), null, int.MaxValue, 1);
        _pets.Open(DisplayPetView);
    }

    public override void OnExited()
    {
        base.OnExited();
        if (_everySecond != null)
            TimerMgr.CancelTicker(_everySecond.TickId);
        // Cleared so that the next OnStartup starts a new ticker.
        _everySecond = null;
        _background?.Stop();
        _interact.Close();
        _pets.Close();
    }

    /// <summary>
    /// Places the pets owned by the time the furnishing ends; later ones come through
    /// OnAddNewPetEvent.
    /// </summary>
    private static void OnInitPetEvent(InitFurFinishEvent _)
    {
        foreach (var pet in Model.Pets)
            CreatePetEntity(pet.Id);
    }

    // One that comes while the building is being furnished is placed with the others.
    private static void OnAddNewPetEvent(AddNewPetEvent added)
    {
        if (GamePlayer.MainPlayer.GetModel<FloorModel>().isInitFurFinish)
            CreatePetEntity(added.id);
    }

    private static void CreatePetEntity(uint petId)
    {
        // An id without a row in tPets is passed over and gets no figure.
        if (Table<tPets>.FindItemByID(petId) is { } pet)
            PersonManager.CreateWanderer(EntityType.Pet, pet.prefab, FigureOf(pet.prefab));
    }

    private void OnUpdate1s()
    {
        if (_pets.IsOpen)
        {
            RefreshFreeBtn();
            RefreshPetList();
        }
        if (_interact.IsOpen)
            RefreshInteractInfo();
    }
}
