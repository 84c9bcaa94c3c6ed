/*
 * Loads bundles through a CoreRun, once with whole content and otherwise with one damaged file,
 * and checks what the game makes of it. Each test builds its run first, sets flags or adds panels
 * next, and then moves frames with Step, Advance or FinishDownloads, because nothing loads until
 * frames pass. Results are read from the game's readiness queries, from the run's log and host
 * calls, and from where a popup panel lies. A panel at X 0 is on show and one at 2000 is put away.
 */
using TripleBout.Core.Debugging;
using TripleBout.Core.Downloads;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Harness;

namespace TripleBout.Core.Tests.Downloads;

public class BundleTests
{
    [Fact]
    public void Every_installed_bundle_loads_one_at_a_time()
    {
        // Stage 5 is needed for the arena check at the end: with stage 4 only arena 2 would load.
        var run = new CoreRun(CoreRun.Veteran(("normal_game_5", 0)));
        var game = run.Game;

        // Three frames bring three fighters and three clips, so one of each per frame. That is why
        // haidao is ready while wuseng still waits.
        run.Step(3);
        Assert.Equal((3, 3, false), (game.currentLoadRoleSuccessNumber, game.currentAnimationLoadedSucessfullyNumber, game.IsDownloadOver()));
        Assert.Equal((true, false), (game.IsRoleModelReady("haidao"), game.IsRoleModelReady("wuseng")));

        run.FinishDownloads();
        Assert.Equal(100, game.GetDownloadPercetage());
        // Comparing the clip's own name with its key catches a clip stored under the wrong key,
        // which a null check would miss.
        Assert.All(game.AnimationUrls.Keys, key => Assert.Equal(key, game.GetAnimationClip(key)?.Name));
        Assert.Equal(24, game.GetAllRoles().Select(game.GetRole).Distinct().Count());
        Assert.All([1, 2, 3], arena => Assert.True(game.IsSceneReady(arena)));
        Assert.DoesNotContain(run.Log, entry => entry.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData("Animation/nvemo2hit", false)]
    [InlineData("Animation/langren2hit", true)]
    [InlineData("Model1/wuseng", false)]
    [InlineData("Model1/shannv", true)]
    public void A_bad_bundle_is_reported_once_locks_nothing_and_loads_when_it_is_mended(string bundle, bool truncated)
    {
        var content = new DamagedContent($"assets/{bundle}.assetbundle", truncated);
        var run = new CoreRun(content: content);
        run.FinishDownloads();
        var game = run.Game;

        // A failed bundle ends its wait but is not counted as loaded, so the download is over at
        // 98 percent.
        Assert.Equal((98, true), (game.GetDownloadPercetage(), game.IsDownloadOver()));
        Assert.Contains(run.Log, entry => entry.Level == LogLevel.Warning && entry.Line.Contains(Path.GetFileName(bundle)));
        // This includes the fighter whose own model bundle is bad: it too must be ready and have a
        // model of more than one node.
        Assert.All(game.GetAllRoles(), role => Assert.True(game.IsRoleModelReady(role) && game.GetRole(role).Nodes.Count > 1));

        // Mend before loading again, or the second pass would meet the same damage and stay below
        // 100.
        content.IsMended = true;
        game.LoadAllAssetBundle();
        run.FinishDownloads();

        Assert.Equal(100, game.GetDownloadPercetage());
        // The third word of a host call names the event. Exactly one error and one repeat must be
        // there, in that order, so the second pass may not report the error anew.
        Assert.Equal(["DownloadError", "DownLoadAgain"], run.HostCalls.Where(call => call.Contains("DownLoadErrorUnique")).Select(call => call.Split(' ')[2]));
    }

    [Fact]
    public void A_bad_arena_is_reported_in_every_run_and_once_as_unique()
    {
        var profile = CoreRun.Veteran(("normal_game_5", 0));
        // Both runs share one profile. The first run reports the arena twice, once for the run and
        // once as unique; the second finds the unique report already made and sends only its own.
        foreach (var reports in new[] { 2, 1 })
        {
            var run = new CoreRun(profile, content: new DamagedContent("assets/Scene/Game1.assetbundle"));
            run.Step(5);

            Assert.Equal([false, true, true], Enumerable.Range(1, 3).Select(run.Game.IsSceneReady));
            Assert.Equal(reports, run.HostCalls.Count(call => call.Contains("DownloadSceneError")));
        }
    }

    /// <summary>
    /// Stage 4 is held back by the career alone. Stage 5 would load all three arenas, so there only
    /// the low-end flag can hold them back.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void An_early_career_or_a_low_end_device_loads_no_arena(int stage, bool isLowEnd)
    {
        var run = new CoreRun(CoreRun.Veteran(($"normal_game_{stage}", 0)));
        Game.isPhoneBad = isLowEnd;
        run.Step(5);

        Assert.Equal([false, true, false], Enumerable.Range(1, 3).Select(run.Game.IsSceneReady));
    }

    [Theory]
    [InlineData(true, "Waiting for downloading ...31%")]
    [InlineData(false, "Please keep your network connection!")]
    public void A_popup_follows_the_loading_and_closes_even_when_a_bundle_never_comes(bool isOnline, string text)
    {
        var run = new CoreRun(content: new DamagedContent("assets/Model1/wuseng.assetbundle"));
        Device.Current.IsNetworkReachable = isOnline;
        var panel = new SceneObject("Popup");
        var popup = panel.Add(new DownloadForLevel { label = panel.Add<Label>() });

        // The flag is a request that the popup takes back: it is false again after the frames
        // below, while the panel stays on show.
        run.Game.isShouldShowDownloadInfoForLevel = true;
        run.Step(10);
        Assert.Equal((0, text, false), (panel.LocalPosition.X, popup.label.Text, run.Game.isShouldShowDownloadInfoForLevel));

        // The wuseng bundle never loads, so the popup has to close on the end of the download and
        // not on 100 percent.
        run.FinishDownloads();
        Assert.Equal(2000, panel.LocalPosition.X);
    }

    [Fact]
    public void The_online_popup_stays_two_seconds_after_its_last_request()
    {
        var run = new CoreRun();
        var panel = new SceneObject("Popup");
        panel.Add(new NetBattleStatus { label = panel.Add<Label>() });

        // The second round ends 3.8 seconds after the first request, so the panel is still there
        // only if the second request restarted the two seconds. Another 0.2 then makes 2.1 since
        // that request.
        for (var i = 0; i < 2; i++)
        {
            run.Game.isShouldNetBattleNetInfoShow = true;
            run.Advance(1.9f);
            Assert.Equal(0, panel.LocalPosition.X);
        }

        run.Advance(0.2f);
        Assert.Equal(2000, panel.LocalPosition.X);
    }

    [Fact]
    public void The_bundle_check_spawns_every_model_and_tells_a_bad_clip_from_the_good_ones()
    {
        var run = new CoreRun(content: new DamagedContent("assets/Animation/nvemo1.assetbundle"));
        var check = new SceneObject("Check").Add<tttest>();

        // Start the check before the frames run: the steps that finish the downloads also carry
        // the sequence to its end.
        check.StartSequence(check.CheckAnimations());
        run.FinishDownloads();

        // The 40 clips split into 39 good and one bad, so a single damaged clip must not spoil the
        // verdict on the others.
        Assert.Equal((39, 1), (run.Log.Count(entry => entry.Line == "rightright"), run.Log.Count(entry => entry.Line == "wrongwrong")));
        Assert.All(check.roleModelOnline, role => Assert.NotNull(World.Find($"Bip001  {role}")));
    }
}
