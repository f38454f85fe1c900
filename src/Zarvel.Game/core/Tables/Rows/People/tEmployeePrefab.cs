/*
 * Names one employee look's prefab; tCompany.employee_appearance refers to these rows.
 */
namespace Zarvel.Game.Tables;

/// <summary>An employee's look.</summary>
public sealed class tEmployeePrefab : TableItem
{
    public string character_prefab = "";
}
