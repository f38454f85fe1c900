/*
 * Plays one scripted talk at a time on a panel that is created at first need and then reused.
 * DisplayDialog records the wanted talk in _talk, makes sure of a view, and loads the dialogue
 * asset; OnLoaded then starts the runner. The runner reports back through the shared
 * Dialogues.Handlers, whose line handler fills the panel and whose finish handler runs the
 * callback and closes it. Each asynchronous step checks _talk, so the latest request wins.
 */
using System.Globalization;

namespace Zarvel.Game;

/// <summary>Plays scripted talks on the talk panel, one at a time.</summary>
public static class DialogController
{
    private static UIDialogView? _uIDialogView;
    /// <summary>
    /// Prevents a second creation while one is pending; that one will play whichever talk is latest
    /// when it completes.
    /// </summary>
    private static bool _isCreatingView;

    // The talk being loaded or played. A load that answers for any other has been overtaken.
    private static Talk? _talk;

    // The asset that is held; empty when none is.
    private static string _path = "";

    private sealed record Talk(string Path, string[]? Values, Action? OnBegin, Action? OnFinish);

    private static GamePlayer Player => GamePlayer.MainPlayer;

    public static string PathOf(string dialogName) => $"UI/Dialogs/Scene/{dialogName}.asset";

    /// <summary>Brings the secretary up to date on which tenants lack furniture.</summary>
    public static void Init()
    {
        var (companies, messages) = (Player.GetModel<CompanyModel>(), Player.GetModel<DialogModel>());
        foreach (var (roomName, room) in Player.PlayerData.FloorData.DicRoomData)
        {
            // A company id of 0 marks a room without a tenant.
            if (room.CompanyId == 0)
                continue;
            var company = companies.GetCompanyData(room.CompanyId);
            messages.SecretaryReceiveMessage(SecretaryMsgType.Angry, !company.IsSatisfy, company.Id, roomName);
        }
    }

    /// <summary>Plays a talk in place of any other, with up to two values filled into its lines.</summary>
    public static void DisplayDialog(
        string dialogName,
        string[]? values = null,
        Action? beginCallBack = null,
        Action? finishCallBack = null
    )
    {
        // Set before anything else, so that loads still running for an earlier talk are recognised
        // as overtaken.
        _talk = new Talk(PathOf(dialogName), values, beginCallBack, finishCallBack);
        if (_uIDialogView is { } view && view.ViewRoot.IsAlive())
            CreateDialogTree(view, _talk);
        else if (!_isCreatingView)
            CreateView();
    }

    /// <summary>Stops the talk, without its finish callback, and hides the panel.</summary>
    public static void OnExited()
    {
        // Clearing this also makes a load still under way discard its asset when it answers.
        _talk = null;
        Dialogues.Handlers.Line -= OnSubRequest;
        Dialogues.Handlers.Finished -= OnDialogueFinished;
        if (_uIDialogView is not { IsShowed: true } view)
            return;
        Unload(view);
        UIManager.HideView(view.Uuid);
    }

    /// <summary>
    /// Without values the text is returned unformatted, so braces in it survive. "Hi {0}" with one
    /// value "Ann" gives "Hi Ann"; values beyond the second are ignored.
    /// </summary>
    public static string GetFormat(string txt, string[]? values) =>
        values switch
        {
            null or [] => txt,
            [var only] => string.Format(CultureInfo.InvariantCulture, txt, only),
            _ => string.Format(CultureInfo.InvariantCulture, txt, values[0], values[1]),
        };

    private static void CreateView()
    {
        _isCreatingView = true;
        UIManager.CreateView(
            eVIEW_ID.DIALOG_VIEW,
            created =>
            {
                // Reset before the result is checked, so a failed creation does not block later
                // attempts.
                _isCreatingView = false;
                if ((_uIDialogView = created as UIDialogView) is not { } view)
                    return;
                view.BtnClick.OnTap(() => view.RequestInfo?.Continue());
                // The talk may have been stopped while the view was being created.
                if (_talk != null)
                    CreateDialogTree(view, _talk);
            }
        );
    }

    private static void CreateDialogTree(UIDialogView view, Talk talk)
    {
        Unload(view);
        // Blanks the panel so the previous talk's last line does not show during the load.
        view.ShowLine(head: "", speaker: "", line: "");
        if (!view.IsShowed)
            UIManager.ShowView(view.Uuid);
        // Assigned rather than added, so starting talk after talk cannot stack up handlers.
        Dialogues.Handlers.Line = OnSubRequest;
        Dialogues.Handlers.Finished = OnDialogueFinished;
        UiAssets.Load(talk.Path, resident: false, (code, asset) => OnLoaded(view, talk, code, asset as DialogueTree));
    }

    private static void OnLoaded(UIDialogView view, Talk talk, LocalCode code, DialogueTree? tree)
    {
        // Compared by reference because records are equal by value: the same talk requested twice
        // would otherwise pass for one. An overtaken talk runs neither callback.
        if (!ReferenceEquals(talk, _talk))
        {
            UiAssets.Discard(talk.Path, code);
            return;
        }
        talk.OnBegin?.Invoke();
        view.FinishCallBack = talk.OnFinish;
        if (tree == null)
        {
            // Whoever waits for the talk must still get on.
            Log.Error($"The dialogue {talk.Path} could not be loaded ({code}).");
            UiAssets.Discard(talk.Path, code);
            Finish(view);
            return;
        }
        _path = talk.Path;
        // Runs a copy rather than the loaded asset, since playing a talk line writes localized
        // text into its statement.
        view.Runner.Tree = tree.Copy();
        view.Runner.Begin();
    }

    private static void OnSubRequest(LineRequest request)
    {
        if (_uIDialogView is not { } view || request.Statement is not DialogStatement_Talk line)
            return;
        view.RequestInfo = request;
        view.BtnClick.Enabled = true;
        var head = line.head;
        if (head == DialogStatement_Talk.BossHead)
            head = Player.GetModel<OpenSelectModel>().GetBossPrefabName();
        // A nameID of 0 means the boss, who goes by the player's saved boss name.
        var speaker = line.nameID != 0 ? LanguageUtility.ToWords(line.nameID) : Player.PlayerData.BaseData.BossName;
        view.ShowLine(head, speaker, GetFormat(line.Text, _talk?.Values));
    }

    private static void OnDialogueFinished(DialogueTree tree)
    {
        if (_uIDialogView is { } view)
            Finish(view);
    }

    private static void Finish(UIDialogView view)
    {
        // Both are taken before the callback runs, since it may replace them by starting another
        // talk. If _talk has changed afterwards, exiting would stop that new talk.
        var (ended, callback) = (_talk, view.FinishCallBack);
        view.FinishCallBack = null;
        view.BtnClick.Enabled = false;
        callback?.Invoke();
        // The callback may have begun the next talk.
        if (ReferenceEquals(ended, _talk))
            OnExited();
    }

    private static void Unload(UIDialogView view)
    {
        view.BtnClick.Enabled = false;
        (view.RequestInfo, view.FinishCallBack, view.Runner.Tree) = (null, null, null);
        // Releases the held asset once; clearing _path makes a repeated call harmless to the
        // loader's count.
        if (_path != "")
            LoaderMgr.ReleaseAsset(_path);
        _path = "";
    }
}
