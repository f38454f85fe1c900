/*
 * Fills one row of the employee list with a name, a mood icon and two groups of arrows. Both
 * groups go through one helper, given the trend and its negation, so at most one of them shows.
 */
namespace Zarvel.Game;

/// <summary>An employee's name and mood, with arrows for where the mood is heading.</summary>
public sealed class EmployeeItem : ViewPart
{
    public Image ImgState => Bind<Image>("ImgState");
    public Label TmpName => Bind<Label>("TmpName");
    public SceneObject TransStateUp => Node("Image/stateUp");
    public SceneObject TransStateDown => Node("Image/stateDown");

    public void Show(View view, tEmployeeName name, int moodState, float trend)
    {
        TmpName.Text = LanguageUtility.ToWords(name.first_name) + LanguageUtility.ToWords(name.last_name);
        ImgState.Sprite = view.GetSprite($"icon_mood_{moodState}");
        ShowArrows(TransStateUp, trend);
        ShowArrows(TransStateDown, -trend);
    }

    /// <summary>
    /// Child i lights once strength reaches i + 1: a trend of 1.5 lights one up arrow, -2 lights
    /// two down arrows, and 0 hides both groups.
    /// </summary>
    private static void ShowArrows(SceneObject arrows, float strength)
    {
        arrows.Active = strength > 0;
        for (var i = 0; i < arrows.Children.Count; i++)
            arrows.Children[i].Active = i + 1 <= strength;
    }
}
