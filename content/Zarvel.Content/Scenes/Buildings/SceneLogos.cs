namespace Zarvel.Content;

/// <summary>The tenants' logos, gathered for the signs over their offices.</summary>
internal sealed class SceneLogos : ContentModule
{
    protected internal override void Build()
    {
        var atlas = new SpriteAtlas { Name = "Scene_logo" };
        foreach (var logo in Rows<tCompany>().Select(company => company.company_logo).Distinct())
            atlas.Add(SpriteNamed(logo));
        Add(FloorController.LogoAtlasPath, atlas);
    }
}
