namespace Zarvel.Framework;

public static class ViewPartExtensions
{
    /// <summary>Shows a copy of a hidden template beside it, and adds that to a list.</summary>
    public static T CopyInto<T>(this T template, List<T> list)
        where T : ViewPart
    {
        var copy = template.Owner.Clone(template.Owner.Parent);
        copy.Active = true;
        list.Add(copy.Get<T>()!);
        return list[^1];
    }
}
