namespace Zarvel.Game;

/// <summary>How every panel names a pet and words its bonus.</summary>
public static class PetLook
{
    public static string ShownName(this PetInfo pet) =>
        string.IsNullOrEmpty(pet.Name) ? LanguageUtility.ToWords(pet.Config.name) : pet.Name;

    /// <summary>Writes a level's bonus, and shows its icon among those under the label's child "node".</summary>
    public static void ShowBonus(this Label label, tPets pet, int level, string color = "#2DFF11")
    {
        foreach (var icon in label.Owner.Find("node")?.Children ?? [])
            icon.Active = icon.Name == pet.bonus_type;

        var bonus = pet.bonus_effect[level - 1];
        label.Text = pet.bonus_type switch
        {
            PetModel.CashBonus => Line(Texts.StaffBonusIncome, Figures.Percent(Math.Round(bonus * 100, 2))),
            PetModel.OfflineBonus => Line(Texts.StaffBonusOffline, Figures.Hours(Math.Round(bonus, 2))),
            PetModel.MoodBonus => Line(Texts.StaffBonusMood, Figures.Decimal(bonus)),
            _ => label.Text,
        };

        string Line(uint text, string amount) => $"{LanguageUtility.ToWords(text)} <color={color}>+{amount}</color>";
    }
}
