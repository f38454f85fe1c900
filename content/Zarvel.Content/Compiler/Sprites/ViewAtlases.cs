namespace Zarvel.Content;

/// <summary>Makes every atlas that a view loads, even where all of the view's sprites are common ones.</summary>
internal sealed class ViewAtlases : ContentModule
{
    protected internal override void Declare()
    {
        var views = typeof(View)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(View)) && !type.IsAbstract)
            .Select(type => (View)Activator.CreateInstance(type)!);
        foreach (var name in views.SelectMany(view => view.UIAtlasNames))
            Current.Sprites.Atlas(name);
    }
}
