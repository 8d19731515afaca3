namespace Birchwick.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder in use. The lock is an exclusive
/// advisory lock on "DATA/birchwick.lock" (on Linux and macOS a file opened without
/// sharing is locked with flock), which the kernel drops when the process ends in any
/// way, so a crash never leaves a stale lock behind. The file holds the owner's process
/// id for people looking; nothing reads it.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "birchwick.lock";

    readonly FileStream stream;

    DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// Takes the lock of <paramref name="folder"/>; null when another process holds it.
    /// A folder where no lock file can be made at all is not refused here (the game then
    /// reports what it cannot write): <paramref name="problem"/> says why there is no lock.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, out bool heldByAnother, out string problem)
    {
        heldByAnother = false;
        problem = "";
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            try
            {
                stream.SetLength(0);
                var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n");
                stream.Write(pid);
                stream.Flush();
            }
            catch (IOException) { }
            return new DataFolderLock(stream);
        }
        catch (IOException e) when (File.Exists(path) && IsSharingViolation(e))
        {
            heldByAnother = true;
            problem = e.Message;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>Another process's lock, as opposed to a disk that refuses the file.</summary>
    static bool IsSharingViolation(IOException e) =>
        e is not (FileNotFoundException or DirectoryNotFoundException or PathTooLongException)
        && (e.HResult == unchecked((int)0x80070020) || e.Message.Contains("being used by another process", StringComparison.OrdinalIgnoreCase));

    public void Dispose() => stream.Dispose();
}
