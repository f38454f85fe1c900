/*
 * Lends out pooled effect objects and keeps those in use in a list, whose length caps them at 50.
 * Whoever got one from GetHighEft gives it back through RecycleHighEft, which makes room for
 * another.
 */
namespace Zarvel.Game;

// The sparkle of an employee in high spirits.
public static partial class PersonManager
{
    public const string HighMoodEffectPath = "Effect/Prefabs/common_baoqi01.prefab";

    private const int MostEffects = 50;
    private const int FirstEffects = 4;

    private static List<SceneObject>? _listHighEft;

    /// <summary>Null while too many are out.</summary>
    public static SceneObject? GetHighEft()
    {
        // A list that has not been created fails this pattern too, so the answer before Init is
        // null.
        if (_listHighEft is not { Count: < MostEffects } || !SceneObjectPool.PoolIsInit(HighMoodEffectPath))
            return null;
        var effect = SceneObjectPool.Allocate(HighMoodEffectPath)!;
        _listHighEft.Add(effect);
        return effect;
    }

    public static void RecycleHighEft(SceneObject? go)
    {
        if (go == null)
            return;
        _listHighEft?.Remove(go);
        SceneObjectPool.Recycle(go);
    }

    private static void InitHighEftPool()
    {
        // Init can run again after a release, but the list and pool are made once.
        if (_listHighEft != null)
            return;
        _listHighEft = new List<SceneObject>(MostEffects);
        SceneObjectPool.InitPool(
            HighMoodEffectPath,
            FirstEffects,
            LoadingSetting.Instance.GetLoadEffect,
            LoaderMgr.Priority.ENTITY,
            LoaderMgr.Channel.Appearence,
            SceneObjectPoolInflationType.Double
        );
    }
}
