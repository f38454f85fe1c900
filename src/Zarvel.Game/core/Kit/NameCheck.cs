namespace Zarvel.Game;

/// <summary>Vets a name that the player typed.</summary>
public static class NameCheck
{
    /// <summary>Accepts the name if the platform lets it through unchanged; otherwise a toast says why not.</summary>
    public static void Submit(string name, Action<string> accept)
    {
        if (name.Length == 0)
            Tips.ShowTips(Texts.NameIsEmpty);
        else
            NativeMgr.CheckText(name, Refuse, OnChecked);

        static void Refuse() => Tips.ShowTips(Texts.NameRefused);

        void OnChecked(string allowed)
        {
            if (allowed == name)
                accept(name);
            else
                Refuse();
        }
    }
}
