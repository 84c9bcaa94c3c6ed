using MirelInternal;
using TripleBout.Anim.Debugging;
using TripleBout.Engine.Clips;
using TripleBout.Engine.ImmediateGui;

namespace TripleBout.Anim.Controller;

/// <summary>Brings an object to life: builds a library from its asset, advances it every frame, and lets the game steer it by name.</summary>
public partial class MirelBaseController : Component
{
    private readonly List<IMirelStateGraph> m_oActiveStateMachines = [];
    private IMirelLibrary? m_oLibraryRuntime;
    private Vector2 m_vecRuntimeInfoScrollPosition;

    public MirelBaseController()
    {
    }

    public MirelBaseController(IMirelLibrary library) => m_oLibraryRuntime = library;

    public MirelLibraryAsset? libraryAsset { get; set; }

    /// <summary>The player whose clips the library drives; by default the first on or below the object.</summary>
    public ClipPlayer? animationTarget { get; set; }

    /// <summary>What root motion moves; by default the controller's own object.</summary>
    public SceneObject? movementTarget { get; set; }

    public bool displayRuntimeInfo { get; set; }

    /// <summary>Null before creation, and for good when creation failed.</summary>
    public IMirelLibrary? LibraryRuntime => m_oLibraryRuntime;

    internal IReadOnlyList<IMirelStateGraph> ActiveStateMachines => m_oActiveStateMachines;

    /// <summary>Adds a controller to a live object. Its settings are in place before its creation handler runs.</summary>
    public static bool AddMirelController<T>(SceneObject? target, MirelLibraryAsset? libraryAsset, ClipPlayer? animationTarget, SceneObject? movementTarget)
        where T : MirelBaseController, new()
    {
        if (target is null)
            return MirelLog.Refuse("Called AddMirelController with no object!");
        if (libraryAsset is null)
            return MirelLog.Refuse("Called AddMirelController with no libraryAsset!");
        if (target.Get<MirelBaseController>() is not null)
            return MirelLog.Refuse("Called AddMirelController with an object that already has a controller component!");
        var controller = new T { libraryAsset = libraryAsset };
        controller.animationTarget = animationTarget ?? controller.animationTarget;
        controller.movementTarget = movementTarget ?? controller.movementTarget;
        target.Add(controller);
        return true;
    }

    /// <summary>Fills in the usual settings while a scene is built: the topmost object moves, and its first clip player is driven.</summary>
    public virtual void Reset()
    {
        movementTarget = Owner;
        while (movementTarget.Parent is { } parent)
            movementTarget = parent;
        animationTarget = movementTarget.GetBelow<ClipPlayer>();
    }

    /// <summary>Starts afresh from the asset. Callbacks have to be bound again.</summary>
    public void RecreateLibrary()
    {
        // A machine that was told to stop has left the active list, but holds its clips until it has faded out.
        foreach (var machine in m_oActiveStateMachines.Union(m_oLibraryRuntime?.StateGraphs ?? []).ToArray())
            machine.Stop(0);
        m_oActiveStateMachines.Clear();
        m_oLibraryRuntime?.Resume(0);
        DropLibrary();
        CreateLibrary();
    }

    /// <summary>Has every clip slot look its clip up again, after clips were added to the player or removed from it.</summary>
    public void RecacheAnimations()
    {
        if (m_oLibraryRuntime is null)
            return;
        foreach (var graph in m_oLibraryRuntime.BlendGraphs)
        {
            foreach (var node in graph.Nodes)
                (node.FirstSlot as MirelAnimationClipNodeSlot)?.Recache();
        }
    }

    public void DisplayRuntimeInfoGUI(Gui gui)
    {
        if (displayRuntimeInfo && m_oLibraryRuntime is not null)
            new RuntimeInfoWindow(gui).Describe(m_oLibraryRuntime, $"{Owner.Name} ({libraryAsset?.Name})", ref m_vecRuntimeInfoScrollPosition);
    }

    protected override void OnCreate() => CreateLibrary();

    protected override void OnFrame()
    {
        m_oLibraryRuntime?.Update(Clock.FrameTime);
        if (m_oLibraryRuntime is null)
            return;

        foreach (var machine in m_oLibraryRuntime.StateGraphs)
        {
            if (machine.IsActive())
                m_oActiveStateMachines.AddOnce(machine);
        }
        m_oActiveStateMachines.RemoveAll(static machine => !machine.IsActive());
    }

    protected override void OnDestroy() => DropLibrary();

    private void DropLibrary()
    {
        MirelFactory.RemoveLibrary(m_oLibraryRuntime);
        m_oLibraryRuntime = null;
    }

    private void CreateLibrary()
    {
        if (Owner.Components.OfType<MirelBaseController>().Count() > 1)
            MirelLog.Warning($"More than one controller sits on \"{Owner.Name}\". This is likely to cause issues; is it meant?");
        if (libraryAsset is null)
        {
            MirelLog.Error("Failed to create library, no asset set!");
            return;
        }

        m_oLibraryRuntime = MirelFactory.CreateLibrary(libraryAsset.Config, editorLibrary: false, out var fault);
        if (m_oLibraryRuntime is not { } library)
        {
            MirelLog.Error($"Failed to create library from asset: {libraryAsset.Name}. {fault?.Reason}");
            return;
        }

        library.AnimTarget = animationTarget ?? FindOwnPlayer();
        library.MovementTarget = movementTarget ?? Owner;
        library.PostInit();
        foreach (var machine in library.StateGraphs.Where(machine => machine is { StartActive: true, ParentGraph: null }))
            StartStateMachine(machine.Name);
    }

    private ClipPlayer? FindOwnPlayer()
    {
        var player = Owner.GetBelow<ClipPlayer>();
        if (player is null)
            MirelLog.Error("The game object this Mirel Controller is attached to has no animation.  It must have an animation object in order to function propery!");
        player?.DefaultWrap = ClipWrap.Loop;
        return player;
    }
}
