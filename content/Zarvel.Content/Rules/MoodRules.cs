namespace Zarvel.Content;

/// <summary>What the tables must hold for the employees' moods to work.</summary>
internal sealed class MoodRules : ContentModule
{
    protected internal override void Check()
    {
        // An employee's standard mood comes from the required furniture alone.
        var joyfulAbove = Row<tGlobal>(Globals.MoodBands).intArrValue[2];
        var bonuses = Rows<tFurniture>().ToDictionary(row => (int)row.id, row => row.mood_bonus);
        foreach (var company in Rows<tCompany>())
        {
            var best = company.facility_requirement.Sum(bonuses.GetValueOrDefault);
            Require(
                company,
                best > joyfulAbove,
                $"Its furniture gives a mood of {best}; the top band is above {joyfulAbove}."
            );
        }

        foreach (var room in Rows<tRoomType>().Where(room => room.person_mood.Length > 0))
            Require(
                room,
                room.person_mood.Length >= 2 && room.person_mood.All(row => row[1] <= 0),
                "person_mood needs two rows or more, and a need can only lower the mood."
            );
    }
}
