namespace Zarvel.Framework;

/// <summary>Every text of one language, as shipped.</summary>
public sealed class LanguageDataSc : Asset
{
    public LanguageData.tLanguage[] datas = [];
}
