namespace Zarvel.Content;

/// <summary>Holds every registered view against its template, so that a wrong path fails the build and not the game.</summary>
internal sealed class ViewChecks : ContentModule
{
    protected internal override void Check()
    {
        if (UIManager.RegisteredView.Count == 0)
            ViewRegistry.RegisterAll();
        foreach (var (id, viewClass) in UIManager.RegisteredView)
        {
            var view = (View)Activator.CreateInstance(viewClass)!;
            foreach (var fault in FaultsOf(view, id))
                Fail(view.TemplatePath, fault);
        }
    }

    private static IEnumerable<string> FaultsOf(View view, eVIEW_ID id)
    {
        if (view.ViewId != id)
            yield return $"{view.ViewName} is registered as {id} but calls itself {view.ViewId}.";
        foreach (var atlas in view.UIAtlasNames.Where(name => Current.Sprites.Atlases.All(known => known.Name != name)))
            yield return $"{view.ViewName} lists the atlas '{atlas}', which has no sprites.";

        if (Current.Assets.Find(view.TemplatePath)?.Asset is not SceneObject template)
        {
            yield return $"{view.ViewName} has no template.";
            yield break;
        }

        // A copy, because binding a piece adds its component.
        foreach (var missing in View.FindMissingNodes(view.GetType(), template.Clone()))
            yield return missing;
    }
}
