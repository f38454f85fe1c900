using System.Reflection;
using System.Text.Json;

namespace Zarvel.Tools;

/// <summary>A named way to make one or more pictures.</summary>
internal sealed record Shot(string Name, Action<Studio> Take)
{
    private const string TemplateExtension = ".prefab";

    public static IEnumerable<Shot> All =>
        typeof(Shot)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .Select(method => new Shot(NameOf(method), method.CreateDelegate<Action<Studio>>()))
            .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>The shots with a word in their name; or, for the path of a template, a shot of that template.</summary>
    public static IEnumerable<Shot> Matching(string filter) =>
        filter.EndsWith(TemplateExtension, StringComparison.Ordinal)
            ? [new Shot(Path.GetFileNameWithoutExtension(filter), studio => studio.SnapTemplate(filter))]
            : All.Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));

    private static string NameOf(MethodInfo method) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(method.DeclaringType!.Name.Replace("Shots", "") + method.Name);
}
