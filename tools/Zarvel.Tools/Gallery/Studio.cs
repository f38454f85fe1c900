using SkiaSharp;
using Zarvel.Desktop;
using Zarvel.Testing;

namespace Zarvel.Tools;

/// <summary>What a shot works with: the game or a bare stage in the chosen language, and the camera.</summary>
internal sealed class Studio : IDisposable
{
    private const string Folder = "artifacts/gallery";
    private const string LanguageKey = "UseLanguage";
    private static readonly Color Lawn = Color.Hex("#9FDA83");

    private readonly string _shot;
    private readonly string _language;
    private readonly TempFolder _data = new();
    private readonly OrderedDictionary<string, string> _faults = [];
    private Photographer? _photographer;
    private HeadlessHost? _stage;

    public Studio(string shot, string language, string only, bool draws)
    {
        (_shot, _language, Only, Draws) = (shot, language, only, draws);
        using var firstRun = new HeadlessHost(Options);
        Store.SetString(LanguageKey, language);
    }

    /// <summary>Start the game with these, and it speaks the chosen language.</summary>
    public HeadlessOptions Options => new() { DataFolder = _data.Path };

    /// <summary>The word that the entries of a contact sheet must have in their names.</summary>
    public string Only { get; }

    /// <summary>When off, pictures are only proofread.</summary>
    public bool Draws { get; }

    /// <summary>What is wrong with the text in the pictures so far. A fault is given with the first picture to show it.</summary>
    public IEnumerable<string> Faults => _faults.Select(fault => $"{fault.Value}: {fault.Key}");

    /// <summary>The loader, the texts, the font and the UI root, with no game running. It starts on first use.</summary>
    public HeadlessHost Stage => _stage ??= StartStage();

    /// <summary>Puts a copy of a template on the stage: on the screen if it is UI, else in the middle of the world.</summary>
    public SceneObject Show(string templatePath)
    {
        var template = Stage.Load<SceneObject>(templatePath);
        var onScreen = template.Get<UiRect>() is not null && template.Get<Canvas>() is not { InWorld: true };
        var copy = template.Clone(onScreen ? UINode.UiRoot : null);
        copy.Active = true;
        Stage.Step(2);
        return copy;
    }

    public void SnapTemplate(string templatePath)
    {
        Show(templatePath);
        Snap();
    }

    /// <summary>Proofreads and draws the present frame. A shot that takes several pictures names each.</summary>
    public void Snap(string name = "")
    {
        foreach (var fault in Proofreader.Read().Concat(Targets.Read()))
            _faults.TryAdd(fault, TitleOf(name));
        if (Draws)
            (_photographer ??= new Photographer()).Save(Announce(name));
    }

    public void Save(SKBitmap picture, string name = "")
    {
        using var file = File.Create(Announce(name));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        _photographer?.Dispose();
        _stage?.Dispose();
        _data.Dispose();
    }

    private string TitleOf(string name)
    {
        string[] parts = [_shot, name, _language == "en" ? "" : _language];
        return string.Join('-', parts.Where(part => part != ""));
    }

    private string Announce(string name)
    {
        var path = $"{Folder}/{TitleOf(name)}.png";
        Directory.CreateDirectory(Folder);
        Console.WriteLine(path);
        return path;
    }

    private HeadlessHost StartStage()
    {
        var host = GameServices.Start(Options);
        GameServices.LoadFirstScene();
        host.Await(DefaultFont.LoadDefaultFont);
        host.Await(LanguageData.Init);

        var camera = Camera.Main ?? new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        camera.ClearColor = Lawn;
        return host;
    }
}
