/*
 * Runs the panel of one pet, which _selectIndex picks out of Model.Pets. A tap on a list row sets
 * that index in NotifyShowPetInteractView before the view opens; DisplayPetInteractView then sees
 * to the background, and CommonPetInteractView reveals the content. StepToPet moves between pets
 * and loads a pet's clips when it is first shown. RefreshInteractInfo redraws the figures after a
 * rename, a level-up or a meal, and once a second from the controller's ticker.
 */
using static System.FormattableString;

namespace Zarvel.Game;

// The interaction panel: the shown pet, its name and its level.
public sealed partial class PetController
{
    public const string BackgroundPath = "UI/Texture/PetBg.png";

    private const int LongestName = 6;

    /// <summary>
    /// Clips by pet id. A null entry is a load that gave nothing: the key still counts as present,
    /// so StepToPet does not load it again, and PlayPetAni leaves it out.
    /// </summary>
    private readonly Dictionary<uint, ClipSet?> _dicPetAnimator = new(12);
    private int _selectIndex;

    private UIPetInteractView InteractView => _interact.View!;
    private PetInfo ShownPet => Model.Pets.ElementAt(_selectIndex);

    /// <summary>
    /// Input stays locked during the load, so no tap can switch the pet meanwhile. The continuation
    /// gets null if the asset is missing or of another type; it runs after the unlocking, as it may
    /// start a further locked load.
    /// </summary>
    private static void LoadLocked<T>(string path, Action<T?> then)
        where T : Asset
    {
        UIManager.LockInput();
        UiAssets.Load(
            path,
            resident: false,
            (_, asset) =>
            {
                UIManager.UnlockInput();
                then(asset as T);
            }
        );
    }

    private void NotifyShowPetInteractView(int petIndex)
    {
        _selectIndex = petIndex;
        _interact.Open(DisplayPetInteractView);
    }

    private void BindInteractView(UIPetInteractView view)
    {
        view.BtnClose.OnTap(CloseInteractView);
        view.BtnHelp.ShowWhileHeld(view.ObjHelp);
        view.BtnLeft.OnTap(() => StepToPet(-1));
        view.BtnRight.OnTap(() => StepToPet(1));
        view.BtnUp.OnTap(LevelUp);
        BindSnacks(view);
        BindNaming(view);
    }

    private void BindNaming(UIPetInteractView view)
    {
        view.BtnPetName.Owner.Active = false;
        view.InputField.CharacterLimit = LongestName;
        view.BtnPetName.OnTap(() =>
        {
            view.ObjName.Active = true;
            view.InputField.BeginEditing();
        });
        view.BtnCancel.OnTap(() => view.ObjName.Active = false);
        view.BtnSure.OnTap(() => NameCheck.Submit(view.InputField.Text, Rename));
    }

    private void Rename(string name)
    {
        Model.SetPetName(ShownPet.Id, name);
        InteractView.ObjName.Active = false;
        RefreshInteractInfo();
    }

    private void CloseInteractView()
    {
        _interact.Close();
        RefreshPetList();
    }

    private void DisplayPetInteractView(UIPetInteractView view)
    {
        view.ObjFeedEft.Active = view.ObjContent.Active = false;
        // The texture stays on the view and is loaded once. If the load gave null, the panel still
        // opens, and the next opening tries again.
        if (view.RawImgBg.Texture != null)
        {
            CommonPetInteractView();
            return;
        }
        LoadLocked<Texture>(
            BackgroundPath,
            texture =>
            {
                view.RawImgBg.Texture = texture;
                CommonPetInteractView();
            }
        );
    }

    private void CommonPetInteractView()
    {
        var view = InteractView;
        view.ObjContent.Active = true;
        view.ObjHelp.Active = view.ObjName.Active = view.SnackFeedChoose.Owner.Active = false;
        view.BtnLeft.Owner.Active = view.BtnRight.Owner.Active = Model.Pets.Count > 1;
        // The snack must be set first, because StepToPet leads to RefreshSnackBtn, which reads it.
        // Step 0 stays on the pet and just draws it.
        RefreshSnackSelect(0);
        StepToPet(0);
    }

    private void StepToPet(int step)
    {
        // Wraps at both ends: with three pets, -1 from index 0 gives (0 - 1 + 3) % 3 = 2. The
        // count is added because a negative remainder stays negative in C#. There must be at least
        // one pet, or this divides by zero.
        _selectIndex = (_selectIndex + step + Model.Pets.Count) % Model.Pets.Count;
        RefreshInteractInfo();

        var pet = ShownPet;
        if (_dicPetAnimator.ContainsKey(pet.Id))
        {
            PlayPetAni("idle");
            return;
        }
        LoadLocked<ClipSet>(
            ClipsOf(pet.Config.prefab),
            clips =>
            {
                _dicPetAnimator[pet.Id] = clips;
                PlayPetAni("idle");
            }
        );
    }

    private void PlayPetAni(string aniName)
    {
        if (_dicPetAnimator.GetValueOrDefault(ShownPet.Id) is not { } clips)
            return;
        var size = ShownPet.Config.uisize;
        InteractView.ImgIcon.Owner.Rect.SizeDelta = new Vector2(size[0], size[1]);
        InteractView.Animator.Clips = clips;
        InteractView.Animator.Play(aniName);
    }

    private void RefreshInteractInfo()
    {
        var (view, pet) = (InteractView, ShownPet);
        view.TmpName.Text = pet.ShownName();
        view.TmpLvl.Text = Invariant($"{pet.Lvl}");
        view.TmpBuff.ShowBonus(pet.Config, pet.Lvl);
        view.ObjMax.Active = pet.IsMaxLvl();
        view.ObjData.Show(pet, view);
        RefreshSnackBtn();
    }

    private void LevelUp()
    {
        Model.SetPetUpgrade(ShownPet.Id);
        RefreshInteractInfo();
    }
}
