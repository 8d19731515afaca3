/*
 * Registers the popup at once but puts off the service until the INIT scene has loaded and a
 * Facade exists, because the service is added beneath the Facade's scene object.
 */
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>The room content download popup and the local service that answers it.</summary>
public static class ContentSetup
{
    public static void Register(Runtime runtime, HostOptions options)
    {
        DownloadAssetBundlesPopup.Register(runtime);
        options.ExtraValues.TryGetValue(LocalContentDownloadService.OPTION, out var packages);
        string data = DataFolder.Resolve(options.DataDir);
        bool attached = false;
        runtime.Scenes.SceneLoaded += scene =>
        {
            // While no Facade exists the flag stays false, so a later INIT load tries again; once
            // set, it prevents a second service.
            if (attached || scene.Name != SceneIds.INIT || Facade.Instance is not { } hub) return;
            attached = true;
            var service = new SceneObject(nameof(LocalContentDownloadService), hub.SceneObject).AddComponent<LocalContentDownloadService>();
            service.packagesRoot = packages == null ? null : Path.GetFullPath(packages);
            service.dataFolder = data;
        };
    }
}
