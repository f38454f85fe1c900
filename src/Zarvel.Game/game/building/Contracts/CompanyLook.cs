namespace Zarvel.Game;

/// <summary>How every panel presents a company.</summary>
public static class CompanyLook
{
    private const float NarrowestName = 100;

    /// <summary>The two shades of a grade.</summary>
    public static (Color Strong, Color Soft) ColoursOf(int quality)
    {
        var (strong, soft) = quality switch
        {
            2 => ("#56D264", "#7AEA87"),
            3 => ("#3BD3FF", "#95E7FF"),
            4 => ("#C580F1", "#DDA8FE"),
            5 => ("#F6D039", "#ECC62F"),
            6 => ("#FA6632", "#FF8053"),
            7 => ("#D73154", "#E5506F"),
            _ => ("#C4C1BA", "#D6D2C9"),
        };
        return (Color.Hex(strong), Color.Hex(soft));
    }

    /// <summary>Shows logo, name, grade and levels. The name is cut to its length, so that the grade sits right behind it.</summary>
    public static void Show(
        View view,
        EnterpriseData company,
        Image logo,
        Label name,
        Image grade,
        IReadOnlyList<SceneObject> pips,
        float widestName = 400
    )
    {
        var config = company.Config;
        logo.Sprite = view.GetSprite(config.company_logo);
        grade.Sprite = view.GetSprite($"icon_Grade{config.company_quality}");
        name.Text = LanguageUtility.ToWords(config.company_name);
        name.Rect.SetSize(UiAxis.Horizontal, Math.Clamp(MathF.Ceiling(name.PreferredWidth), NarrowestName, widestName));
        ShowLevels(company, pips);
    }

    /// <summary>A pip for each level; its first child marks a level that has been reached.</summary>
    public static void ShowLevels(EnterpriseData company, IReadOnlyList<SceneObject> pips)
    {
        for (var i = 0; i < pips.Count; i++)
        {
            pips[i].Active = i < company.Config.expMax.Length;
            pips[i].Children[0].Active = i < company.Lvl;
        }
    }

    public static int BaseRent(EnterpriseData company, int level) =>
        company.Config.base_rent[Math.Clamp(level, 0, company.Config.base_rent.Length - 1)];

    public static string RentAt(EnterpriseData company, int level) =>
        BagController.SeparateNumberWithComma((uint)BaseRent(company, level));

    public static string Percent(float share) => FormattableString.Invariant($"{share * 100:F2}%");
}
