/*
 * Carries a lambda between two processes by naming its method and storing its captured locals as
 * JSON. Fresh.Run describes the body and saves it to a file; the child process loads that,
 * rebuilds the delegate and runs it, then saves the changed locals over the same file. The caller
 * loads the answer and copies the locals into its own closure. Both directions walk the closure
 * through VisitLocals, so the names match.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Zarvel.Testing;

/// <summary>A delegate and its captured locals, in a form that can cross to another process and back.</summary>
internal sealed record FreshCall(
    string TypeName,
    string MethodName,
    Dictionary<string, JsonElement> Locals,
    bool Succeeded
)
{
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Without this, value tuples and other types that hold data in fields would lose it.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static FreshCall Describe(Action body, bool succeeded = false)
    {
        var locals = new Dictionary<string, JsonElement>();
        VisitLocals(
            body.Target,
            (name, closure, field) =>
                locals[name] = JsonSerializer.SerializeToElement(field.GetValue(closure), field.FieldType, Json)
        );
        return new FreshCall(body.Method.DeclaringType!.AssemblyQualifiedName!, body.Method.Name, locals, succeeded);
    }

    public static FreshCall Load(string path) => JsonSerializer.Deserialize<FreshCall>(File.ReadAllText(path))!;

    public void Save(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this));

    public Action ToDelegate()
    {
        var type = Type.GetType(TypeName, throwOnError: true)!;
        var method = type.GetMethod(MethodName, Members, Type.EmptyTypes)!;
        // No constructor runs here; RestoreLocals then fills the captured fields, and skipped ones
        // stay null.
        var closure = method.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(type);
        RestoreLocals(closure);
        return method.CreateDelegate<Action>(closure);
    }

    public void RestoreLocals(object? target) =>
        VisitLocals(
            target,
            (name, closure, field) =>
            {
                // An unchanged local keeps its identity.
                var current = JsonSerializer.SerializeToElement(field.GetValue(closure), field.FieldType, Json);
                if (!JsonElement.DeepEquals(current, Locals[name]))
                    field.SetValue(closure, Locals[name].Deserialize(field.FieldType, Json));
            }
        );

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// Nested closures are walked recursively with their field name as prefix: local n in a closure
    /// held by field c is keyed c.n, so equal names in different scopes don't collide.
    /// </summary>
    private static void VisitLocals(object? closure, Action<string, object, FieldInfo> visit, string prefix = "")
    {
        if (closure is null || !IsClosure(closure.GetType()))
            return;
        foreach (var field in closure.GetType().GetFields(Members & ~BindingFlags.Static))
        {
            // Delegates can't be serialized, and the captured instance stays behind, which is why
            // a body can't use it.
            if (field.FieldType.IsAssignableTo(typeof(Delegate)) || field.Name.EndsWith("__this"))
                continue;
            if (!IsClosure(field.FieldType))
            {
                visit(prefix + field.Name, closure, field);
                continue;
            }

            // The locals of an enclosing scope live in a closure of their own.
            if (field.GetValue(closure) is null)
                field.SetValue(closure, RuntimeHelpers.GetUninitializedObject(field.FieldType));
            VisitLocals(field.GetValue(closure), visit, $"{prefix}{field.Name}.");
        }
    }
}
