/*
 * Pictures the fighters' attacks as sheets of frozen frames with a sparring partner opposite. Take
 * reads which clips a fighter uses from its own list, looks up their reactions and touch frames in
 * a shared table, and hands the rows to Strike and Special, which choose the frames. Pair places
 * both models and holds each at a given frame for the capture. All sheets share one run, so a pair
 * has to leave before the next one enters.
 */
using System.Globalization;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;
using TripleBout.Engine.Storage;
using TripleBout.Headless;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>A strip of every attack set and special, with attacker and defender together, and of the clips that all fighters share.</summary>
public sealed class MotionShots : IShotSet
{
    private const int Columns = 5;
    private const int SpecialPictures = 20;
    private const float FightingDistance = 1.4f;
    private const string SparringPartner = "kongshoudao";
    private const string Attacks = "Animations/AllAnimations/AttackAnimations/";
    private const string Common = "Animations/Common";

    /// <summary>The frames shown of each strike, counted from its touch.</summary>
    private static readonly int[] AroundTouch = [-4, -1, 0, 3, 8];

    public string Name => "motion";

    public void Take(Studio studio)
    {
        using var run = TestRun.Start(
            () => new SceneObject("Camera") { LocalPosition = new(0.25f, 1.3f, -11.3f) }
                .Add(new Camera { FieldOfView = 16, ClearColor = Color.FromHex("66718c") }),
            studio.Options with { Size = new(640, 384) });
        // Keyed by the first column, the attack's clip name. Column 1 names the defender's
        // reaction and, for strikes, column 2 the touch frame. A name listed twice would throw
        // here.
        var table = ResourceStore.Text("Animations/animation")!.Split("\r\n").Select(row => row.Split(',')).ToDictionary(row => row[0]);
        var idle = ResourceStore.Clip($"{Common}/huxi")!;
        HashSet<string> setsShown = [];
        foreach (var path in ResourceStore.PathsIn("AnimationData", ".txt"))
        {
            var fighter = Path.GetFileName(path);
            // Entries are code:value pairs. Codes 1 to 8 name strikes, 9 and 10 specials, and 11
            // and 12 the touch frames of those two specials.
            var list = ResourceStore.Text(path)!.Split(',').Select(entry => entry.Split(':')).ToDictionary(entry => Number(entry[0]), entry => entry[1]);
            var pair = new Pair(studio, run, fighter);
            // Codes 1 to 4 and 5 to 8 form two chains, each known by its first strike. Add returns
            // false for a chain already shown, so a set that several fighters share is pictured
            // once, with the first of them. Four strikes of five pictures fill four rows, and a
            // first strike A2_1 would name the sheet set-A2.
            foreach (var chain in Enumerable.Range(1, 8).Select(code => table[list[code]]).Chunk(4).Where(chain => setsShown.Add(chain[0][0])))
                studio.SaveSheet($"motion/set-{chain[0][0].Split('_')[0]}", [.. chain.SelectMany(row => Strike(pair, row, idle))], Columns);
            foreach (var (special, touches) in new[] { (list[9], list[11]), (list[10], list[12]) })
                studio.SaveSheet($"motion/special-{special}", [.. Special(pair, table[special], touches)], Columns);
            pair.Leave();
        }

        ShowSharedClips(studio, new Pair(studio, run, SparringPartner));
    }

    /// <summary>
    /// A touch at frame 12 gives attack frames 8, 11, 12, 15 and 20. The defender idles up to and
    /// including the touch, then shows reaction frames 3 and 8. The pictures are taken only as the
    /// caller enumerates the result.
    /// </summary>
    private static IEnumerable<Picture> Strike(Pair pair, string[] row, Clip idle)
    {
        var (strike, reaction) = (Attack(row[0]), Attack(row[1]));
        return AroundTouch.Select(after => pair.Picture(strike, Number(row[2]) + after, after > 0 ? reaction : idle, after));
    }

    /// <summary>Every touch frame, and then whichever frames are furthest from those already shown.</summary>
    private static IEnumerable<Picture> Special(Pair pair, string[] row, string touches)
    {
        var (special, reaction) = (Attack(row[0]), Attack(row[1]));
        // Frame 0 is only a starting point, so that distances are also measured from the clip's
        // beginning. It is dropped again by the Skip below.
        List<int> frames = [0, .. touches.Split('_').Select(Number)];
        // Runs until 21 frames are listed, which leaves 20 pictures without the leading 0. With 0
        // and 30 listed in a clip of 61 frames, 60 is added first, then 15 and then 45, as the
        // lowest frame wins a tie.
        while (frames.Count <= SpecialPictures)
            frames.Add(Enumerable.Range(0, Frames(special)).MaxBy(frame => frames.Min(shown => Math.Abs(frame - shown))));
        return frames.Order().Skip(1).Select(frame => pair.Picture(special, frame, reaction, frame));
    }

    private static void ShowSharedClips(Studio studio, Pair pair)
    {
        const int pictures = 2 * Columns;
        string[] knocks = [Attacks + "shangduanshoujijitui", Attacks + "jifeidaodi01", Attacks + "jifeidaodi02"];
        foreach (var clip in ResourceStore.PathsIn(Common, ".glb").Concat(knocks).Select(path => ResourceStore.Clip(path)!))
        {
            // Dividing by one less than the count makes the last picture the clip's end: 45 frames
            // give 0, 5, 10 and so on up to 45. Both fighters hold the same frame.
            var frames = Enumerable.Range(0, pictures).Select(i => i * Frames(clip) / (pictures - 1));
            studio.SaveSheet($"motion/common-{clip.Name}", [.. frames.Select(frame => pair.Picture(clip, frame, clip, frame))], Columns);
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Rounded, because a length stored as a float can fall just short of a whole frame and a plain
    /// cast would lose it.
    /// </summary>
    private static int Frames(Clip clip) => (int)MathF.Round(clip.Length * ClipMotion.FramesPerSecond);

    /// <summary>
    /// Clips missing from the resources are read from the downloadable bundles instead; a name
    /// found in neither makes the file read throw.
    /// </summary>
    private static Clip Attack(string name) => ResourceStore.Clip(Attacks + name) ?? Bundle($"Animation/{name}").Clip()!;

    private static Model Bundle(string path) => GlbReader.Read(File.ReadAllBytes($"{BundleRequest.BundleFolder}/{path}.assetbundle"));

    /// <summary>A fighter and the sparring partner, face to face as in a fight.</summary>
    private sealed class Pair(Studio studio, TestRun run, string fighter)
    {
        private const float WidthShown = 0.8f;

        /// <summary>
        /// Creating a Pair already puts both fighters into the scene, since Enter runs as the
        /// fields are set. They stay there until Leave is called or the run ends.
        /// </summary>
        private readonly ClipPlayer attacker = Enter(fighter, side: -1);
        private readonly ClipPlayer defender = Enter(SparringPartner, side: 1);

        public Picture Picture(Clip attack, int attackFrame, Clip reaction, int reactionFrame)
        {
            // Both poses are set before the steps, so the capture shows attacker and defender at
            // matching moments.
            Hold(attacker, attack, attackFrame);
            Hold(defender, reaction, reactionFrame);
            run.Step(2);
            return studio.Capture(run).Middle(WidthShown);
        }

        public void Leave()
        {
            attacker.Owner.DestroyNow();
            defender.Owner.DestroyNow();
        }

        private static ClipPlayer Enter(string key, int side)
        {
            // Side -1 stands at x -0.7 turned by 90 degrees and side 1 at 0.7 turned by -90, so
            // they face each other 1.4 apart.
            var place = new SceneObject(key) { LocalPosition = new(side * FightingDistance / 2, 0, 0), LocalRotation = Rotation.FromAngles(0, side * -90, 0) };
            (ResourceStore.Model($"Bips/{key}/Bip001") ?? Bundle($"Model1/{key}")).Spawn(place);
            return place.Add(new ClipPlayer { DefaultWrap = ClipWrap.ClampForever });
        }

        private static void Hold(ClipPlayer player, Clip clip, int frame)
        {
            var track = player.AddClip(clip);
            // Speed 0, set below, keeps the track on its frame while the run steps on to the
            // capture.
            player.Play(track.Name);
            (track.Time, track.Speed) = (frame / ClipMotion.FramesPerSecond, 0);
        }
    }
}
