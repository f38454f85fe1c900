/*
 * Asks the check server which version is the latest and stores the answer in Brief and the static
 * properties, where the later steps of CheckPatcher find it. ReadCheckReply turns unusable replies
 * and server errors into codes, and TakeCheckReply copies the fields of a good one. With patching
 * switched off in the package settings, success is reported without a request.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zarvel.FirmWare;

// Asking the check server.
public static partial class VersionHelper
{
    public static void RequestPHPHasPatcher(Action<LocalCode> callback)
    {
        var package = PackageSetting.Instance;
        if (!package.DoPatcher)
        {
            callback(LocalCode.SUCCESS);
            return;
        }

        var url = $"{package.CheckServerUrl.TrimEnd('/')}/RepositoryID{package.VersionRepositoryID}.json";
        ULogger.Dbg(0, "请求检查更新URL:{0}", url);
        HttpHelper.Get(
            url,
            (code, text) =>
            {
                ULogger.Dbg(0, "PHP检查更新时返回数据:\n{0}", text);
                callback(code.Then(() => ReadCheckReply(text)));
            }
        );
    }

    private static LocalCode ReadCheckReply(string text)
    {
        if (JsonAnswer.Read(text, json => json as JObject, null) is null)
            return Invalid("PHP检查更新时返回数据非有效的JSON文件:\n{0}", text);
        if (JsonAnswer.Read(text, json => (int?)json["errcode"], null) is not { } errcode)
            return Invalid("PHP检查更新时返回JSON非法,不含错误码errcode:\n{0}", text);
        if (errcode != 0)
        {
            ULogger.Error(0, "检查更新失败,PHP返回错误码:{0},内容:{1}", errcode, text);
            // The server's number is passed on unchanged, even where LocalCode names no such
            // value.
            return (LocalCode)errcode;
        }
        return JsonAnswer.Read<LocalCode?>(text, reply => TakeCheckReply(reply), null)
            ?? Invalid("PHP检查更新时返回数据非有效的JSON文件:\n{0}", text);
    }

    private static LocalCode TakeCheckReply(JToken reply)
    {
        Brief.ExpandField = reply.NeedText("exten");
        // The field holds JSON as text. If that is no object, SetData is not called and the check
        // goes on.
        if (
            JsonAnswer.Read(
                Brief.ExpandField,
                json => (json as JObject)?.ToObject<PackageWebConfig>(new JsonSerializer()),
                null
            ) is
            { } config
        )
        {
            PackageWebConfig.SetData(config);
            ULogger.Dbg(0, "检查更新返回数据拓展字符数据:{0}", Brief.ExpandField);
        }

        // Comes before the version fields are stored: a package at 90 with patchFrom at 100 ends
        // here, as no patch applies to it.
        if (PkgVersionCode < (int)reply.Need("patchFrom"))
        {
            ULogger.Error(0, "底包已过时,需要更换整包");
            return LocalCode.PKG_OUT_OF_DATE;
        }

        DownRoot = reply.NeedText("downloadRoot");
        LatestVersionNumber = Brief.LatestVersion = (uint)reply.Need("latest");
        Brief.Force = (bool)reply.Need("force");
        CurVersionName = Brief.CurVersionName = reply.NeedText("currentName");
        Brief.LatestVersionName = reply.NeedText("latestName");
        return LocalCode.SUCCESS;
    }

    private static LocalCode Invalid(string message, string text)
    {
        ULogger.Error(0, message, text);
        return LocalCode.INVALID_JSON;
    }
}
