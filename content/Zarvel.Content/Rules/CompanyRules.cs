/*
 * Checks the tables of tenant companies and shop employees, and the two global lists of special
 * companies. Each company goes through CheckLevels for its experience and rent, then
 * CheckWorkplace for its hours, looks and furniture, before its grade and labels are tested. The
 * special lists need only name existing companies.
 */
namespace Zarvel.Content;

/// <summary>What the game takes for granted about the tenants and the shop staff.</summary>
internal sealed class CompanyRules : ContentModule
{
    private const int Grades = 7;
    public const int MostLevels = 7;
    private const int PropertyStaffLook = 7;

    protected internal override void Check()
    {
        foreach (var company in Rows<tCompany>())
        {
            CheckLevels(company);
            CheckWorkplace(company);
            Require(company, company.company_quality is >= 1 and <= Grades, $"Grades go from 1 to {Grades}.");
            foreach (var label in company.company_label)
                Require(company, label >= 1 && label <= CompanyInfoController.TagCount, $"There is no label {label}.");
        }
        foreach (var staff in Rows<tShopEmployee>())
        {
            RequireRows<tItem>(staff, staff.id);
            Require(staff, staff.propertyType != EnumDefine.ValueProperty.Total, "It needs a kind of bonus.");
        }
        var specials = Row<tGlobal>(Globals.FirstSpecialCompanies);
        RequireRows<tCompany>(specials, specials.intArrValue);
        specials = Row<tGlobal>(Globals.SecondSpecialCompanies);
        RequireRows<tCompany>(specials, specials.intArrValue);
    }

    private static void CheckLevels(tCompany company)
    {
        var thresholds = company.expMax;
        Require(company, thresholds.Length is >= 1 and <= MostLevels, $"It must have 1 to {MostLevels} levels.");
        // Pairing each threshold with the one before it, starting from 0, makes the rise strict
        // and the first threshold positive: 10, 30, 30 fails on its last pair.
        Require(
            company,
            thresholds.Prepend(0).Zip(thresholds).All(pair => pair.First < pair.Second),
            "expMax must rise."
        );
        // Thresholds separate the rents, so three of them need four rents.
        Require(
            company,
            company.base_rent.Length == thresholds.Length + 1,
            "base_rent has one entry more than expMax."
        );
    }

    private static void CheckWorkplace(tCompany company)
    {
        // Both times need exactly two entries and are compared in minutes: [9, 30] is 570 and [18,
        // 0] is 1080. A shift past midnight, such as 22:00 to 6:00, fails.
        var worksByDay =
            company is { starWork: [var fromHour, var fromMinute], endWork: [var toHour, var toMinute] }
            && fromHour * 60 + fromMinute < toHour * 60 + toMinute;
        Require(company, worksByDay, "Work must start before it ends, both as [hour, minute].");

        var looks = company.employee_appearance;
        Require(
            company,
            looks.Length > 0 && !looks.Contains(PropertyStaffLook),
            "It needs looks, and not the staff's."
        );
        RequireRows<tEmployeePrefab>(company, looks);

        RequireRows<tFurniture>(company, company.facility_requirement);
        foreach (var id in company.facility_requirement)
        {
            // Integer division by 100 drops the last two digits of a furniture id and leaves its
            // kind: 10203 belongs to kind 102.
            var fits = Furnishings.All.Any(kind => kind.Room == RoomKind.Office && kind.Id == id / 100);
            Require(company, fits, $"Furniture {id} cannot stand in an office.");
        }
    }
}
