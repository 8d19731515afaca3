using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>
/// The room content service of the desktop game: it "downloads" a room's packages by copying
/// them, a slice per frame, from a local packages folder (the developer option
/// <c>--content-packages DIR</c>) into the data folder, and reports through the event hub as a
/// remote service would. A package's place in the folder is its URL (a relative path; the
/// desktop has no platform URL of its own, so the first one given is taken); a room that lists
/// no packages takes the files of the folder named after it ("main/", "kitchen/"). A path that
/// is absolute, climbs out with "..", or leads out of the folder through a link is refused
/// before anything is copied. Each package lands under a temporary name and is renamed when
/// whole, so a cut-off copy never passes for a package.
/// </summary>
public sealed class LocalContentDownloadService : HubComponent
{
    public const string OPTION = "--content-packages";
    public const string ContentFolder = "content";
    /// <summary>Each package takes at least this many frames, so its progress can be followed.</summary>
    public const int FramesPerPackage = 30;
    const int MinSlice = 4 * 1024;

    /// <summary>The packages folder; none when the option was not given.</summary>
    public string? packagesRoot;
    /// <summary>The data folder the packages are copied into.</summary>
    public string dataFolder = "";

    HouseRoomData? room;
    List<string> packages = new();
    int index;
    ContentDownloadRequest? request;
    FileStream? source, target;
    string targetPath = "", partPath = "";
    long slice;

    public bool IsDownloading => room != null;

    protected override void Start()
    {
        if (EventHub is not { } events) return;
        Listen(events.OnDownloadAssetBundles, OnDownloadAssetBundles);
        Listen(events.OnCancelDownloadAssetBundles, OnCancelDownloadAssetBundles);
    }

    /// <summary>Where a room's packages are kept, by file name: by room and content version.</summary>
    public string RoomFolder(HouseRoomData houseRoom) =>
        Path.Combine(dataFolder, ContentFolder, houseRoom.id.ToString().ToLowerInvariant(), houseRoom.assetBundleVersion.ToString(System.Globalization.CultureInfo.InvariantCulture));

    void OnDownloadAssetBundles(HouseRoomData houseRoom)
    {
        Stop();
        room = houseRoom;
        index = 0;
        request = new ContentDownloadRequest();
        if (packagesRoot == null)
        {
            Fail("no content packages folder was given (" + OPTION + ")");
            return;
        }
        if (!Directory.Exists(packagesRoot))
        {
            // Not "nothing to copy": a folder that is not there must not pass for a finished download.
            Fail("the content packages folder " + packagesRoot + " does not exist");
            return;
        }
        var found = PackagesOf(packagesRoot, houseRoom, out string error);
        if (found == null)
        {
            Fail(error);
            return;
        }
        packages = found;
        Log.Info($"Content: {houseRoom.id} has {packages.Count} package(s) in {packagesRoot}");
        if (packages.Count == 0) Finish();
    }

    void OnCancelDownloadAssetBundles()
    {
        if (room == null) return;
        Log.Info($"Content: download of {room.id} cancelled");
        Stop();
    }

    protected override void Update()
    {
        if (room == null || request == null) return;
        try
        {
            Step();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(e.Message);
        }
    }

    /// <summary>One frame of copying: opens the next package, copies a slice, or finishes it.</summary>
    void Step()
    {
        if (room == null || request == null) return;
        if (source == null)
        {
            string relative = packages[index];
            request = new ContentDownloadRequest { package = relative };
            targetPath = Path.Combine(RoomFolder(room), Path.GetFileName(relative));
            partPath = targetPath + ".part";
            Directory.CreateDirectory(Path.GetDirectoryName(targetPath)!);
            source = new FileStream(Path.Combine(packagesRoot!, relative), FileMode.Open, FileAccess.Read, FileShare.Read);
            target = new FileStream(partPath, FileMode.Create, FileAccess.Write, FileShare.None);
            slice = Math.Max(MinSlice, source.Length / FramesPerPackage + 1);
        }
        var buffer = new byte[Math.Min(slice, Math.Max(1, source.Length - source.Position))];
        int read = source.Read(buffer, 0, buffer.Length);
        target!.Write(buffer, 0, read);
        request.progress = source.Length == 0 ? 1f : (float)source.Position / source.Length;
        if (source.Position >= source.Length)
        {
            target.Flush(true);
            CloseStreams();
            File.Move(partPath, targetPath, true);
            request.progress = 1f;
            request.isDone = true;
        }
        // The count is of the packages before this request: a finished request counted as well
        // would show its share twice (2/2 + 1/2) for a frame.
        EventHub?.OnAssetBundlesDownloadProgress.Raise(request, index, packages.Count);
        if (!request.isDone) return;
        index++;
        if (index >= packages.Count) Finish();
    }

    void Finish()
    {
        var done = room!;
        Log.Info($"Content: {done.id} is complete");
        Stop();
        EventHub?.OnAssetBundlesDownloadComplete.Raise(done);
    }

    void Fail(string reason)
    {
        Log.Warn($"Content: the download of {room?.id} failed: {reason}");
        var failed = request ?? new ContentDownloadRequest();
        failed.error = reason;
        int done = index, count = packages.Count;
        Stop();
        EventHub?.OnAssetBundlesDownloadProgress.Raise(failed, done, count);
    }

    /// <summary>Ends the running download, if any, and drops its half-copied package.</summary>
    void Stop()
    {
        bool partial = target != null;
        CloseStreams();
        if (partial) TryDelete(partPath);
        room = null;
        request = null;
        packages = new List<string>();
    }

    void CloseStreams()
    {
        source?.Dispose();
        target?.Dispose();
        source = target = null;
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    protected override void OnDestroy()
    {
        Stop();
        base.OnDestroy();
    }

    /// <summary>
    /// The room's packages as paths relative to <paramref name="root"/>: its listed packages
    /// or, when it lists none, the files of its own folder in name order. Null, with the
    /// reason, when one is missing or its path would lead outside the folder.
    /// </summary>
    public static List<string>? PackagesOf(string root, HouseRoomData houseRoom, out string error)
    {
        var paths = new List<string>();
        if (houseRoom.assetBundles.Count > 0)
        {
            foreach (var bundle in houseRoom.assetBundles)
                paths.Add(bundle.AndroidUrl.Length > 0 ? bundle.AndroidUrl : bundle.iOSUrl);
        }
        else
        {
            string own = houseRoom.id.ToString().ToLowerInvariant();
            string folder = Path.Combine(root, own);
            if (Directory.Exists(folder))
                paths.AddRange(Directory.EnumerateFiles(folder).Select(f => own + "/" + Path.GetFileName(f)).Order(StringComparer.Ordinal));
        }
        foreach (var path in paths)
        {
            if (!IsInside(root, path, out error)) return null;
            if (!File.Exists(Path.Combine(root, path)))
            {
                error = $"package '{path}' is missing";
                return null;
            }
        }
        // They are kept by file name.
        if (paths.Select(Path.GetFileName).Distinct(StringComparer.Ordinal).Count() != paths.Count)
        {
            error = "two packages share a file name";
            return null;
        }
        error = "";
        return paths;
    }

    /// <summary>True when <paramref name="relative"/> names a place inside <paramref name="root"/>, links followed.</summary>
    public static bool IsInside(string root, string relative, out string error)
    {
        error = "";
        if (relative.Length == 0) error = "a package has no path";
        else if (Path.IsPathRooted(relative) || relative.StartsWith('/') || relative.StartsWith('\\') || relative.Contains(':'))
            error = $"package path '{relative}' is absolute";
        else if (relative.Split('/', '\\').Any(part => part == ".."))
            error = $"package path '{relative}' leaves the packages folder";
        else
        {
            string realRoot = RealPath(Path.GetFullPath(root));
            string real = RealPath(Path.GetFullPath(Path.Combine(root, relative)));
            if (!real.StartsWith(realRoot.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                error = $"package path '{relative}' leads outside the packages folder";
        }
        return error.Length == 0;
    }

    /// <summary>The path with every link along it followed (parts that do not exist are kept as written).</summary>
    static string RealPath(string full)
    {
        string current = Path.GetPathRoot(full) ?? "";
        foreach (var part in full[current.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            current = Path.Combine(current, part);
            FileSystemInfo info = Directory.Exists(current) ? new DirectoryInfo(current) : new FileInfo(current);
            if (info.Exists && info.LinkTarget != null && info.ResolveLinkTarget(true) is { } target)
                current = RealPath(target.FullName);
        }
        return current;
    }
}
