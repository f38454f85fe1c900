/*
 * Loads the shader bundle and finds shaders by name. PreloadShaderBundle runs LoadShaderBundle as
 * a LoadJob, which sets ShaderBundle and then ShaderMap. LoadShader reads both without waiting, so
 * it gives null until the bundle is there.
 */
namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    public static partial class ABundleLoader
    {
        /// <summary>The asset name in the shader bundle, by lower-case shader name.</summary>
        public static Dictionary<string, string>? ShaderMap { get; set; }

        public static Bundle? ShaderBundle { get; set; }

        public static void PreloadShaderBundle(Action<LocalCode>? finishCallback)
        {
            // A bundle already loaded is answered within this call; otherwise the job answers when
            // its steps end.
            if (ShaderBundle is null)
                LoadJob<Bundle>.Start(LoadShaderBundle, finishCallback);
            else
                finishCallback?.Invoke(LocalCode.SUCCESS);
        }

        public static Shader? LoadShader(string shaderName)
        {
            if (ShaderBundle is null)
            {
                ULogger.Error(0, "Shader Bundle is Not loaded!");
                return null;
            }

            var assetName = ShaderMap?.GetValueOrDefault(shaderName.ToLowerInvariant());
            // The map that BundleIndexWriter writes is empty, so with it assetName is null and
            // Shader.Find gets the name in its original case.
            var shader = (assetName is null ? null : ShaderBundle.Load<Shader>(assetName)) ?? Shader.Find(shaderName);
            if (shader is null)
                ULogger.Error(
                    0,
                    "Can`t Find Shader {0} In Package,And ShaderMap Is Notfound this Map Info.",
                    shaderName
                );
            return shader;
        }

        private static IEnumerator<Wait> LoadShaderBundle(LoadJob<Bundle> job)
        {
            CheckInit();
            var bundlePath = _aBName2HashName[BundleIndexFiles.ShaderBundleName];
            var record = ABundleHolder.Hold(bundlePath, dontCache: false);
            yield return Wait.For(record);

            ShaderBundle = record.Bundle;
            if (ShaderBundle is null)
            {
                // Gives back the hold; ShaderBundle stays null, so a later preload tries again. On
                // success the record stays held.
                record.Release();
                ULogger.Error(0, "{0} load faild", bundlePath);
                job.Code = LocalCode.FAILED;
                yield break;
            }

            ShaderMap = ReadMap(ShaderBundle, BundleIndexFiles.ShaderMapBson);
        }
    }
}
