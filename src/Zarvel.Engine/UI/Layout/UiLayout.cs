using System.Runtime.InteropServices;

namespace Zarvel.Engine;

/// <summary>Runs layouts and fitters.</summary>
public static class UiLayout
{
    private static readonly Comparison<LayoutRule> OutermostFirst = (a, b) => a.Rank - b.Rank;

    /// <summary>Lays out an object and all under it now, for code that cannot wait for the end of the frame.</summary>
    public static void Rebuild(SceneObject root)
    {
        Rebuild(root, UiAxis.Horizontal);
        Rebuild(root, UiAxis.Vertical);
    }

    /// <summary>The size that an object asks for through its layout, its graphic or else its size, up to its item's limit.</summary>
    public static float PreferredSize(SceneObject obj, UiAxis axis)
    {
        var item = obj.Get<LayoutItem>() is { Enabled: true } found ? found : null;
        float size =
            obj.Get<Layout>() is { Enabled: true } layout ? layout.PreferredSize(axis)
            : obj.Get<Graphic>() is { Enabled: true } graphic ? graphic.PreferredSize(axis)
            : obj.Rect.Size[(int)axis];
        return item?.Limit(size, axis) ?? size;
    }

    internal static void ApplyAll(List<LayoutRule> rules)
    {
        foreach (var rule in rules)
        {
            // An object is fitted before it lays out its children.
            rule.Rank = rule is ContentFitter ? 0 : 1;
            for (var above = rule.Owner.Parent; above is not null; above = above.Parent)
                rule.Rank += 2;
        }
        CollectionsMarshal.AsSpan(rules).Sort(OutermostFirst);
        foreach (var rule in rules)
            rule.Apply(UiAxis.Horizontal);
        foreach (var rule in rules)
            rule.Apply(UiAxis.Vertical);
    }

    private static void Rebuild(SceneObject obj, UiAxis axis)
    {
        if (obj.Get<ContentFitter>() is { Enabled: true } fitter)
            fitter.Apply(axis);
        if (obj.Get<Layout>() is { Enabled: true } layout)
            layout.Apply(axis);
        for (int i = 0; i < obj.Children.Count; i++)
            if (obj.Children[i].Active)
                Rebuild(obj.Children[i], axis);
    }
}
