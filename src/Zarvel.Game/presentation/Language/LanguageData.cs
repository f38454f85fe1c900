using System.Globalization;

namespace Zarvel.Framework;

/// <summary>The texts of the selected language by id. The language is fixed for the run.</summary>
public static class LanguageData
{
    private static Dictionary<uint, tLanguage>? _lanTable;
    private static string _tLanguagePath = "Data/tLanguage_{0}_bson.asset";

    public static List<LanguageText> LanguageTexts { get; } = [];
    public static List<Language3DText> language3DTexts { get; } = [];

    /// <summary>Null until the table has loaded; asking for it before then starts the load.</summary>
    public static Dictionary<uint, tLanguage>? LanTable
    {
        get
        {
            if (_lanTable == null)
                Init(null);
            return _lanTable;
        }
    }

    public static void Init(Action<LocalCode>? callback)
    {
        _tLanguagePath = string.Format(CultureInfo.InvariantCulture, _tLanguagePath, LanguageMatcher.SelectLan);
        LoaderMgr.LoadAsync(
            _tLanguagePath,
            LoadingSetting.Instance.GetLoadDatas,
            LoaderMgr.Channel.Data,
            LoaderMgr.Priority.HIGHT_PRIORITY,
            false,
            (code, asset) =>
            {
                if (code == LocalCode.SUCCESS)
                    _lanTable = ((LanguageDataSc)asset!).datas.ToDictionary(entry => entry.id);
                callback?.Invoke(code);
            }
        );
    }

    public static tLanguage? FindItemByID(uint itemId)
    {
        if (LanTable is { } table)
            return table.GetValueOrDefault(itemId);
        ULogger.Error(0, "FindItemByID faild,please check Path:{0} is vaild!", _tLanguagePath);
        return null;
    }

    public static string ToLanguageName(string name) => name + LanguageMatcher.SelectLan;

    /// <summary>One text. Id 0 stands for no text.</summary>
    public sealed class tLanguage
    {
        public uint id;
        public string words = "";
        public int areaID;
    }
}
