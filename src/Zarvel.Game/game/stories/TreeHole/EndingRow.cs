/*
 * Fills one row of the endings list from an ending's state, which picks the icon, colours and
 * status word together. Show sets each of these on every call, the outline and timer included, so
 * a row can be given another ending without keeping the old look.
 */
namespace Zarvel.Game;

/// <summary>A row of the endings list.</summary>
public sealed class EndingRow : ViewPart
{
    public EventAdaptor Button => Bind<EventAdaptor>("bg");
    public Image Background => Bind<Image>("bg");
    public Label Title => Bind<Label>("bg/name");
    public Image Line => Bind<Image>("line");
    public Image Icon => Bind<Image>("icon");
    public Label Status => Bind<Label>("icon/name");
    public SceneObject Timer => Node("timer");
    public Label Time => Bind<Label>("timer/time");

    public void Show(TreeHoleEndInfo ending, View view)
    {
        // The last arm serves Claimed and would also catch a state added later.
        var (icon, background, line, title, status, statusColor) = ending.State switch
        {
            EndingState.Waiting => ("treehold_box3", "#a5dc7d", "#ffffff", "#845423", Texts.EndingOnItsWay, "#845423"),
            EndingState.Claimable => ("treehold_box1", "#fcce5c", "#bfbfbf", "#858484", Texts.EndingArrived, "#858484"),
            _ => ("treehold_box2", "#dfdcd4", "#ffffff", "#845423", Texts.EndingRead, "#fcfff0"),
        };
        Icon.Sprite = view.GetSprite(icon);
        (Background.Color, Line.Color) = (Color.Hex(background), Color.Hex(line));
        (Title.Color, Status.Color) = (Color.Hex(title), Color.Hex(statusColor));
        // The pale word of a read letter needs an edge on its pale row.
        Status.OutlineWidth = ending.State == EndingState.Claimed ? 2.5f : 0;
        Title.Text = LanguageUtility.ToWords(Table<tTreeholeEnding>.Get(ending.id).eventTitle);
        Status.Text = LanguageUtility.ToWords(status);
        Timer.Active = ending.State == EndingState.Waiting;
        // Written in every state but seen only while waiting, because the label sits under the
        // timer node that the line above switches off.
        Time.Text = Figures.Left(ending.awardTime - DateTimeExtensions.NowSeconds());
    }
}
