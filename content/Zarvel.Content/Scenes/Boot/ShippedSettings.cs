/*
 * Produces the settings assets by laying the values of a YAML file over the defaults of freshly
 * made objects. Build pairs each object with its path, Apply sets the fields that the file names,
 * and the results are registered as built-in assets. The connection settings are also written as a
 * BSON document. That has to come after Apply, or the document would hold the defaults. A name
 * that matches no class or field ends the build with an error.
 */
using System.Reflection;

namespace Zarvel.Content;

/// <summary>The five settings assets: the defaults of their classes, changed by <c>settings/game.yaml</c>.</summary>
internal sealed class ShippedSettings : ContentModule
{
    protected internal override void Build()
    {
        var changes = Yaml.Read(Path.Combine(Current.SourceFolder, "settings", "game.yaml"));
        var loading = new LoadingSetting();
        var connection = new ConnectionSetting();
        // Called before the YAML is applied, so a value in the file wins over one set here.
        loading.AllBundle();
        (string Path, Asset Setting)[] settings =
        [
            (DebugSetting.ResourcePath, new DebugSetting()),
            (SystemSetting.ResourcePath, new SystemSetting()),
            (PackageSetting.ResourcePath, new PackageSetting()),
            (LoadingSetting.ResourcePath, loading),
            (ConnectionSetting.ResourcePath, connection),
        ];

        var byName = settings.ToDictionary(entry => entry.Setting.GetType().Name, entry => entry.Setting);
        foreach (var (name, values) in changes.Entries)
            Apply(values, byName.GetValueOrDefault(name.Text) ?? throw Unknown(name, byName.Keys));
        foreach (var (path, setting) in settings)
            AddBuiltIn(path, setting);

        var document = FieldsOf(connection).ToDictionary(field => field.Name, field => field.GetValue(connection));
        Add(ConnectionSetting.BsonPath, new TextAsset { Bytes = BsonDocument.Write(document) });
    }

    /// <summary>
    /// A field that already holds a ServerInfo is entered and changed field by field, so what the
    /// YAML leaves out keeps its value. Other fields, and one that is null, are replaced by the
    /// value read for the field's type.
    /// </summary>
    private static void Apply(Yaml values, object target)
    {
        var fields = FieldsOf(target).ToDictionary(field => field.Name);
        foreach (var (name, value) in values.Entries)
        {
            var field = fields.GetValueOrDefault(name.Text) ?? throw Unknown(name, fields.Keys);
            if (field.GetValue(target) is ServerInfo server)
                Apply(value, server);
            else
                field.SetValue(target, new CellReader(Current.Texts, 1).Read(value, field.FieldType));
        }
    }

    /// <summary>
    /// GetFields returns the public fields, constants and statics among them; those belong to the
    /// class, not to its settings, and are dropped.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(object target) =>
        target.GetType().GetFields().Where(field => !field.IsStatic);

    private static ContentException Unknown(Yaml name, IEnumerable<string> known) =>
        name.Error($"There is no setting '{name.Text}'.{Spelling.Hint(name.Text, known)}");
}
