/*
 * Holds one AssetFrom per asset category, which loading code reads through the getters to choose
 * between built-in resources and bundles. The single instance comes from BuiltIn, so finding it
 * does not depend on the choices it holds. AllResources and AllBundle overwrite the choices on the
 * instance in memory, which affects only loads that read them afterwards.
 */
namespace Zarvel.Base;

/// <summary>Where each category of asset is loaded from.</summary>
public sealed class LoadingSetting : Asset
{
    public const string ResourcePath = "Setting/LoadingSetting";

    /// <summary>
    /// Stays null after a failed load, so the next use of Instance tries again.
    /// </summary>
    private static LoadingSetting? _instance;

    /// <summary>Loaded on first use. Null only when the package lacks the asset.</summary>
    public static LoadingSetting Instance => (_instance ??= BuiltIn.Load<LoadingSetting>(ResourcePath))!;

    /// <summary>
    /// A category left unset means Resource, the enum's zero value.
    /// </summary>
    public AssetFrom _loadTable;
    public AssetFrom _loadUi;
    public AssetFrom _loadEffect;
    public AssetFrom _loadAudio;
    public AssetFrom _loadAudioMixer;
    public AssetFrom _loadFirmWareCode;
    public AssetFrom _loadFrameworkCode;
    public AssetFrom _loadGameCode;
    public AssetFrom _loadScene;
    public AssetFrom _loadAppearence;
    public AssetFrom _loadDatas;
    public AssetFrom _loadSetting;
    public AssetFrom _loadShader;

    public AssetFrom GetLoadTable => _loadTable;
    public AssetFrom GetLoadUi => _loadUi;
    public AssetFrom GetLoadEffect => _loadEffect;
    public AssetFrom GetLoadAudio => _loadAudio;
    public AssetFrom GetLoadAudioMixer => _loadAudioMixer;
    public AssetFrom GetLoadFirmWareCode => _loadFirmWareCode;
    public AssetFrom GetLoadFrameworkCode => _loadFrameworkCode;
    public AssetFrom GetLoadGameCode => _loadGameCode;
    public AssetFrom GetLoadScene => _loadScene;
    public AssetFrom GetLoadAppearence => _loadAppearence;
    public AssetFrom GetLoadDatas => _loadDatas;
    /// <summary>
    /// ConnectionSetting reads this until its own load succeeds and then keeps its instance, so a
    /// later switch does not reload it.
    /// </summary>
    public AssetFrom GetLoadSetting => _loadSetting;
    public AssetFrom GetLoadShader => _loadShader;

    public void AllResources() => SetAll(AssetFrom.Resource);

    public void AllBundle() => SetAll(AssetFrom.Bundle);

    /// <summary>
    /// A new category needs an assignment here too, or both switches would leave it unchanged.
    /// </summary>
    private void SetAll(AssetFrom origin)
    {
        _loadTable = _loadUi = _loadEffect = _loadAudio = _loadAudioMixer = origin;
        _loadFirmWareCode = _loadFrameworkCode = _loadGameCode = origin;
        _loadScene = _loadAppearence = _loadDatas = _loadSetting = _loadShader = origin;
    }
}
