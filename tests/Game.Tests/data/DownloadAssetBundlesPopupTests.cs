/*
 * Drives the room content download in a running game: a tap or a hub event starts it, the local
 * package service copies .pkg files over several frames, and the assertions read back the bar, the
 * buttons and the files on disk. DownloadRun builds a temporary packages folder, starts a GameRun
 * on it and opens the popup, so a test begins with the offer on screen. Path checks and the bar's
 * arithmetic are tested as plain calls without a game. Hub reads the static Facade.Instance, so it
 * is only usable once a game has started.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Game.Tests.House;

namespace Birchwick.Game.Tests.Data;

/// <summary>The room content download popup and the local package service behind it, in the real game.</summary>
public class DownloadAssetBundlesPopupTests
{
    static Facade Hub => Facade.Instance!;
    const string Popup = nameof(DownloadAssetBundlesPopup);

    /// <summary>
    /// The expected value is (current + request) / max, held at 0.01 or above: two packages done
    /// and the third at half give (2 + 0.5) / 4 = 0.625. A max of 0 counts as 1, and a NaN request
    /// counts as no progress, so NaN with one of two done gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, 1, 0.3f)]     // one package: the request's own progress
    [InlineData(0.5f, 2, 4, 0.625f)]   // two of four done, the third at half
    [InlineData(1f, 3, 4, 1f)]
    [InlineData(0f, 0, 1, 0.01f)]      // never below 0.01 once started
    [InlineData(0f, 0, 4, 0.01f)]
    [InlineData(0.5f, 0, 0, 0.5f)]     // nothing counted yet: no division by zero
    [InlineData(float.NaN, 1, 2, 0.5f)]
    public void The_bar_shows_the_packages_done_plus_the_running_one(float request, int current, int max, float expected) =>
        Assert.Equal(expected, DownloadAssetBundlesPopup.BarValue(request, current, max), 4);

    /// <summary>A packages folder with the living room's two files, and the game using it.</summary>
    sealed class DownloadRun : IDisposable
    {
        /// <summary>
        /// The random suffix keeps runs from sharing a folder. Tests also build the name of a
        /// sibling file from this path, so it must not end in a separator.
        /// </summary>
        public string Packages { get; } = Path.Combine(Path.GetTempPath(), "birchwick-packages-" + Guid.NewGuid().ToString("N"));
        public GameRun Game { get; }
        public HouseRoomData Room { get; }
        public List<float> Bar { get; } = new();

        /// <summary>
        /// The fill callback runs after the two standard packages are written and before the game
        /// starts, so a test can add to the folder or spoil it first.
        /// </summary>
        public DownloadRun(Action<string>? fill = null)
        {
            Directory.CreateDirectory(Path.Combine(Packages, "main"));
            // The two files differ in size and seed, so a copy written under the wrong name would
            // fail the byte comparison. They must also take several frames to copy, because a test
            // looks for bar values inside both halves.
            File.WriteAllBytes(Path.Combine(Packages, "main", "a_classic.pkg"), Bytes(60_000, 1));
            File.WriteAllBytes(Path.Combine(Packages, "main", "b_nature.pkg"), Bytes(30_000, 2));
            fill?.Invoke(Packages);
            Game = new GameRun(null, null, LocalContentDownloadService.OPTION, Packages);
            Flow.SettleIn(Game, SceneIds.MAIN_MENU);
            Room = Hub.GameDataManager.gameData.houses[HouseId.FOREST].rooms.First(r => r.id == RoomId.MAIN);
            Hub.PopupManager.ShowDownloadAssetBundlesPopup(Room);
            // Gives the popup time to open before a test taps it.
            Game.RunFor(0.6);
        }

        /// <summary>
        /// Looked up again on each use, and it throws once the popup is gone; Shown is the one to
        /// ask when the popup may be missing.
        /// </summary>
        public DownloadAssetBundlesPopup View => Game.Find(Popup)!.GetComponent<DownloadAssetBundlesPopup>()!;
        public bool Shown(string name) => Game.Find(name) is { } o && SceneDump.IsVisible(o);
        public void Tap(string name) => Flow.Tap(Game, $"{Popup}/Panel/{name}");
        public bool Live(string name) => Game.Find($"{Popup}/Panel/{name}")!.GetComponent<Button>()!.IsInteractable;
        /// <summary>
        /// Copies lie under the room's bundle version, as in
        /// DataDir/ContentFolder/main/VERSION/a_classic.pkg. The "main" part is fixed and fits only
        /// the room chosen in the constructor.
        /// </summary>
        public string Copied(string file) => Path.Combine(Game.DataDir, LocalContentDownloadService.ContentFolder, "main", Room.assetBundleVersion.ToString(), file);

        /// <summary>Runs frame by frame, noting the bar, until the download is over.</summary>
        public void RunDownload()
        {
            // The popup has to stay open throughout, since View is read on each pass. Ten seconds
            // is the limit before the test fails.
            Assert.True(Game.RunUntil(() =>
            {
                // Noted before the end is checked, so the list also holds the value the bar stops
                // at.
                Bar.Add(View.Progress);
                return !View.canUpdate;
            }, 10), "the download never ended");
        }

        /// <summary>
        /// A repeating pattern cut to a byte: index 9 with seed 1 gives 280, stored as 24.
        /// </summary>
        static byte[] Bytes(int n, byte seed) => Enumerable.Range(0, n).Select(i => (byte)(i * 31 + seed)).ToArray();

        public void Dispose()
        {
            // The game goes first so that nothing is still reading the packages when their folder
            // is deleted. A failed delete is swallowed, as leftovers in the temp folder should not
            // fail a test.
            Game.Dispose();
            try { Directory.Delete(Packages, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void Offered_then_downloading_with_dead_buttons_then_done_with_the_packages_copied()
    {
        using var run = new DownloadRun();
        // Offered: every button works, no bar.
        Assert.True(run.Shown(Popup));
        Assert.False(run.Shown(DownloadAssetBundlesPopup.ProgressBarName));
        Assert.True(run.Live(DownloadAssetBundlesPopup.ContinueButtonName) && run.Live(DownloadAssetBundlesPopup.CancelButtonName) && run.Live(Theme.CloseName));

        run.Tap(DownloadAssetBundlesPopup.ContinueButtonName);
        // The popup's canUpdate is true while a download runs, which is also what RunDownload
        // waits on.
        Assert.True(run.View.canUpdate);
        Assert.True(run.Shown(DownloadAssetBundlesPopup.ProgressBarName));
        // Negating the "or" demands that none of the three buttons is live; a single live one
        // fails the test.
        Assert.False(run.Live(DownloadAssetBundlesPopup.ContinueButtonName) || run.Live(DownloadAssetBundlesPopup.CancelButtonName) || run.Live(Theme.CloseName));
        // Neither a tap on cancel or close nor Escape stops it.
        run.Tap(DownloadAssetBundlesPopup.CancelButtonName);
        run.Tap(Theme.CloseName);
        run.Game.Runtime.Input.QueueKey("Escape");
        // A queued key is only handled when a frame runs, so without this the checks below would
        // pass before Escape had been seen.
        run.Game.Frames();
        Assert.True(run.View.canUpdate);
        Assert.True(run.Shown(Popup));

        run.RunDownload();
        Assert.All(run.Bar, v => Assert.InRange(v, DownloadAssetBundlesPopup.MinProgress, 1f));
        // Comparing the list with its sorted self shows that the bar never moves back, not even
        // when the second package starts again from zero progress.
        Assert.Equal(run.Bar.OrderBy(v => v), run.Bar);
        // Two packages: the bar passes through the first half while the first one copies.
        Assert.Contains(run.Bar, v => v > 0.1f && v < 0.5f);
        // The second package fills the upper half: at half of it the bar stands at (1 + 0.5) / 2 =
        // 0.75.
        Assert.Contains(run.Bar, v => v > 0.5f && v < 1f);

        Assert.Equal(1f, run.View.Progress);
        Assert.True(run.Shown(DownloadAssetBundlesPopup.ProgressBarName));
        Assert.True(run.Live(DownloadAssetBundlesPopup.ContinueButtonName) && run.Live(DownloadAssetBundlesPopup.CancelButtonName) && run.Live(Theme.CloseName));
        Assert.Equal(File.ReadAllBytes(Path.Combine(run.Packages, "main", "a_classic.pkg")), File.ReadAllBytes(run.Copied("a_classic.pkg")));
        Assert.Equal(File.ReadAllBytes(Path.Combine(run.Packages, "main", "b_nature.pkg")), File.ReadAllBytes(run.Copied("b_nature.pkg")));
        // No file called "x" is expected; the name only serves to get the folder. A *.part file
        // here would be an unfinished copy left behind.
        Assert.Empty(Directory.EnumerateFiles(Path.GetDirectoryName(run.Copied("x"))!, "*.part"));
    }

    [Fact]
    public void Cancel_closes_the_offer_and_a_download_stopped_midway_leaves_no_half_package()
    {
        using var run = new DownloadRun();
        int cancels = 0;
        // Held in a variable because Unsubscribe needs the same delegate that was subscribed.
        Action count = () => cancels++;
        Hub.CustomActionManager.OnCancelDownloadAssetBundles.Subscribe(count);
        run.Tap(DownloadAssetBundlesPopup.CancelButtonName);
        run.Game.RunFor(0.6);
        Assert.False(run.Shown(Popup));
        // Checked before the second half, where the test raises the cancel event itself and so
        // adds to the same counter.
        Assert.Equal(1, cancels);

        // The service stops whenever it is told to, even with the popup gone.
        bool completed = false;
        Action<HouseRoomData> done = _ => completed = true;
        Hub.CustomActionManager.OnAssetBundlesDownloadComplete.Subscribe(done);
        Hub.CustomActionManager.OnDownloadAssetBundles.Raise(run.Room);
        // Five frames let the copying begin but not end; a download that finished within them
        // would set completed and fail the test.
        run.Game.Frames(5);
        Hub.CustomActionManager.OnCancelDownloadAssetBundles.Raise();
        run.Game.RunFor(1);
        Assert.False(completed);
        Assert.False(File.Exists(run.Copied("a_classic.pkg")));
        // Listing a folder that does not exist throws, so this also proves the download had got as
        // far as creating it. No name filter is used, so partial files count too.
        Assert.Empty(Directory.EnumerateFiles(Path.GetDirectoryName(run.Copied("x"))!));
        Hub.CustomActionManager.OnCancelDownloadAssetBundles.Unsubscribe(count);
        Hub.CustomActionManager.OnAssetBundlesDownloadComplete.Unsubscribe(done);
    }

    [Fact]
    public void A_package_outside_the_folder_is_refused_before_anything_is_copied_and_the_popup_offers_again()
    {
        using var run = new DownloadRun(packages =>
        {
            File.WriteAllText(Path.Combine(Path.GetDirectoryName(packages)!, Path.GetFileName(packages) + "-secret.txt"), "not a package");
            // The link itself lies inside the packages folder and has a proper package name; only
            // following it to its target shows that it leads out.
            File.CreateSymbolicLink(Path.Combine(packages, "main", "c_link.pkg"), Path.Combine(Path.GetDirectoryName(packages)!, Path.GetFileName(packages) + "-secret.txt"));
        });
        try
        {
            run.Tap(DownloadAssetBundlesPopup.ContinueButtonName);
            run.RunDownload();
            Assert.Contains(run.Game.Lines, l => l.level == LogLevel.Warning && l.text.Contains("outside the packages folder", StringComparison.Ordinal));
            // Passes when the target folder was never made or is empty. Two good packages sit
            // beside the link, so finding nothing copied shows the list is checked as a whole
            // before the first copy.
            Assert.False(Directory.Exists(Path.GetDirectoryName(run.Copied("x"))) && Directory.EnumerateFiles(Path.GetDirectoryName(run.Copied("x"))!).Any());
            // Back to the offer, with a line saying what happened.
            Assert.True(run.Shown(Popup));
            Assert.False(run.Shown(DownloadAssetBundlesPopup.ProgressBarName));
            Assert.True(run.Live(DownloadAssetBundlesPopup.ContinueButtonName) && run.Live(Theme.CloseName));
            Assert.Equal(Hub.LanguageManager.GetText("download_failed", false), run.View.messageText.Content);
        }
        finally
        {
            // This file lies beside the packages folder, not in it, so DownloadRun.Dispose does
            // not remove it.
            File.Delete(run.Packages + "-secret.txt");
        }
    }

    [Fact]
    public void A_packages_folder_that_is_not_there_fails_the_download_instead_of_finishing_it()
    {
        // Only a name is made here; the folder is never created.
        string missing = Path.Combine(Path.GetTempPath(), "birchwick-no-packages-" + Guid.NewGuid().ToString("N"));
        using var game = new GameRun(null, null, LocalContentDownloadService.OPTION, missing);
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        bool completed = false;
        ContentDownloadRequest? failed = null;
        Hub.CustomActionManager.OnAssetBundlesDownloadComplete.Subscribe(_ => completed = true);
        // A failure arrives through the progress event, as a request with Failed set, and not
        // through the complete event. The last request seen is kept for the checks below.
        Hub.CustomActionManager.OnAssetBundlesDownloadProgress.Subscribe((r, _, _) => failed = r);
        Hub.CustomActionManager.OnDownloadAssetBundles.Raise(Hub.GameDataManager.gameData.houses[HouseId.FOREST].rooms[0]);
        game.Frames(3);
        Assert.False(completed);
        Assert.True(failed is { Failed: true });
        Assert.Contains("does not exist", failed!.error, StringComparison.Ordinal);
    }

    /// <summary>
    /// In "main/../../outside.pkg" the first ".." returns to the root and the second leaves it, so
    /// looking only at the start of the path would not catch it. Backslashes and drive letters are
    /// refused on whatever system the test runs. "linked/a.pkg" has no ".." at all and is caught by
    /// following the link.
    /// </summary>
    [Theory]
    [InlineData("../outside.pkg", "leaves")]
    [InlineData("main/../../outside.pkg", "leaves")]
    [InlineData("main\\..\\..\\outside.pkg", "leaves")]
    [InlineData("/etc/hostname", "absolute")]
    [InlineData("C:/packages/a.pkg", "absolute")]
    [InlineData("", "no path")]
    [InlineData("linked/a.pkg", "outside")]
    public void A_listed_package_path_that_leads_out_of_the_folder_is_refused(string path, string reason)
    {
        string root = Path.Combine(Path.GetTempPath(), "birchwick-packages-" + Guid.NewGuid().ToString("N"));
        // The outside folder's name begins with the root's full name, so a check that compares
        // bare text prefixes without a separator would wrongly count it as inside.
        string outside = root + "-out";
        Directory.CreateDirectory(root);
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "a.pkg"), "x");
        // A folder inside that is a link to one outside.
        Directory.CreateSymbolicLink(Path.Combine(root, "linked"), outside);
        try
        {
            var room = new HouseRoomData { id = RoomId.KITCHEN, assetBundles = { new AssetBundleData { id = AssetBundleId.Classic, AndroidUrl = path } } };
            // A refusal is a null list plus a reason; the game is not needed because PackagesOf
            // works from the folder and the room alone.
            Assert.Null(LocalContentDownloadService.PackagesOf(root, room, out string error));
            Assert.Contains(reason, error, StringComparison.Ordinal);
            // A plain package inside is taken.
            File.WriteAllText(Path.Combine(root, "ok.pkg"), "x");
            // The same room is used again with only its path changed, so the refusal above can
            // have come from nothing but the path.
            room.assetBundles[0].AndroidUrl = "ok.pkg";
            Assert.Equal(new[] { "ok.pkg" }, LocalContentDownloadService.PackagesOf(root, room, out _));
        }
        finally
        {
            Directory.Delete(root, true);
            // Deleting the root removes the link but not what it points to, so the outside folder
            // needs its own delete.
            Directory.Delete(outside, true);
        }
    }

    [Fact]
    public void A_finished_download_of_the_room_on_screen_does_not_build_the_room_twice()
    {
        using var house = new HouseRun(14);
        var room = house.Controller!.roomData!;
        // Raised by hand for the room already standing in the house, with no download behind it.
        // The second that follows gives a wrongly added copy time to appear among the layer's
        // children.
        Hub.CustomActionManager.OnAssetBundlesDownloadComplete.Raise(room);
        house.Game.RunFor(1);
        Assert.Single(house.Game.Find($"{Birchwick.House.HouseSceneController.NAME}/{ScreenFrame.Content}Layer")!.Children, c => c.Name == "Room_" + room.id);
    }
}
