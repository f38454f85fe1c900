/*
 * Wires the naming view once, in the constructor; Show then sets it up for a free or a paid naming
 * at each opening. Both confirm buttons go through Submit, which hands the typed text and Rename
 * to NameCheck. The view's IsFree and CostNum carry the terms from Show to Rename, where the
 * charge is made.
 */
namespace Zarvel.Game;

/// <summary>Lets the player name the building: the first time for free, later for diamonds.</summary>
public sealed class BuildingNamePanel
{
    private const int MaxLength = 6;

    private readonly UIBuildingNameView _view;

    public BuildingNamePanel(UIBuildingNameView view)
    {
        _view = view;
        view.Placeholder.Text = LanguageUtility.ToWords(Texts.BuildingNameHint);
        view.InputField.CharacterLimit = MaxLength;
        view.InputField.Selected += _ => ShowKeyboard();
        view.BtnName.OnTap(Submit);
        view.BtnSure.OnTap(Submit);
        view.BtnSure.onPointerClick += (_, _) => NativeMgr.HideKeyBoard();
        view.BtnClose.OnTap(() => UIManager.HideView(view.Uuid));
    }

    public void Show(bool isFree)
    {
        _view.IsFree = isFree;
        _view.CostNum = isFree ? 0 : Globals.Number(Globals.RenameDiamonds);
        _view.TmpCost.Text = Figures.Amount(_view.CostNum);
        _view.BtnSure.Owner.Active = isFree;
        // A free naming shows BtnSure alone, without a close button; a paid one swaps it for
        // BtnName and BtnClose.
        _view.BtnName.Owner.Active = _view.BtnClose.Owner.Active = !isFree;
        _view.BtnName.SetUsable(BagController.GetDiamondNum() >= _view.CostNum);
        UIManager.ShowView(_view.Uuid);
        UIManager.UnlockInput();
        ShowKeyboard();
    }

    /// <summary>
    /// The cut stops at the text's own length, because a slice of six from a shorter text would
    /// throw.
    /// </summary>
    private void ShowKeyboard() =>
        NativeMgr.ShowKeyBoard(
            text => _view.InputField.SetTextQuietly(text[..Math.Min(text.Length, MaxLength)]),
            _view.InputField.EndEditing
        );

    private void Submit() => NameCheck.Submit(_view.InputField.Text, Rename);

    private void Rename(string name)
    {
        // A free naming never reaches TryPurchase. A refused purchase returns before the name is
        // set and leaves the view open.
        var diamonds = BagController.GetDiamondSourceId();
        if (!_view.IsFree && !BagController.TryPurchase(EPurchaseWay.BuildingName, diamonds, _view.CostNum))
            return;
        GamePlayer.MainPlayer.GetModel<FloorModel>().SetBuildingName(name);
        UIManager.HideView(_view.Uuid);
    }
}
