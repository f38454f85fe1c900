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
        view.BtnName.onPointerClick += (_, _) => Submit();
        view.BtnSure.onPointerClick += (_, _) =>
        {
            Submit();
            NativeMgr.HideKeyBoard();
        };
        view.BtnClose.onPointerClick += (_, _) => Close();
    }

    public void Show(bool isFree)
    {
        _view.IsFree = isFree;
        _view.CostNum = isFree ? 0 : Globals.Number(Globals.RenameDiamonds);
        _view.TmpCost.Text = $"{_view.CostNum}";
        _view.BtnSure.Owner.Active = isFree;
        _view.BtnName.Owner.Active = _view.BtnClose.Owner.Active = !isFree;
        _view.BtnName.Enabled = BagController.GetDiamondNum() >= _view.CostNum;
        _view.BtnName.Owner.Children[0].Active = !_view.BtnName.Enabled;
        UIManager.ShowView(_view.Uuid);
        UIManager.UnlockInput();
        ShowKeyboard();
    }

    private void ShowKeyboard() =>
        NativeMgr.ShowKeyBoard(
            text => _view.InputField.SetTextQuietly(text[..Math.Min(text.Length, MaxLength)]),
            _view.InputField.EndEditing
        );

    private void Close()
    {
        AudioT.PlayGeneralAudio(Sounds.ButtonPress);
        UIManager.HideView(_view.Uuid);
    }

    private void Submit()
    {
        AudioT.PlayGeneralAudio(Sounds.ButtonPress);
        var name = _view.InputField.Text;
        if (name == "")
        {
            Tips.ShowTips(Texts.NameIsEmpty);
            return;
        }
        NativeMgr.CheckText(
            name,
            Refuse,
            allowed =>
            {
                if (allowed == name)
                    Rename(name);
                else
                    Refuse();
            }
        );

        static void Refuse() => Tips.ShowTips("命名不规范，请重新输入");
    }

    private void Rename(string name)
    {
        var diamonds = BagController.GetDiamondSourceId();
        if (!_view.IsFree && !BagController.TryPurchase(EPurchaseWay.BuildingName, diamonds, _view.CostNum))
            return;
        GamePlayer.MainPlayer.GetModel<FloorModel>().SetBuildingName(name);
        UIManager.HideView(_view.Uuid);
    }
}
