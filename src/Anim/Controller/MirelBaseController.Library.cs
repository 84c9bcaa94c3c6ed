using System.Runtime.CompilerServices;
using MirelInternal;

namespace TripleBout.Anim.Controller;

// Steering the library as a whole: variables, speed, suspension and root motion. A failed call logs one line and changes nothing.
public partial class MirelBaseController
{
    public bool SetGlobalSpeed(float speed)
    {
        RequireLibrary()?.GlobalSpeed = speed;
        return m_oLibraryRuntime is not null;
    }

    public float GetGlobalSpeed() => RequireLibrary()?.GlobalSpeed ?? 1;

    /// <summary>Sets a variable. One with limited rates moves to the value over time, unless the change is instant.</summary>
    public bool SetFloat(string variableName, float value, bool instant = false)
    {
        if (FindVariable(variableName) is not { } found)
            return false;
        if (found is not MirelFloatVariable { VariableType: MirelVariableType.Float } variable)
            return RefuseVariableType(variableName);

        // The conditions and blends that watch the variable must hear of an instant change, or they would act on the old value.
        variable.Value = value;
        if (instant && variable is { LimitChange: true, ChangeActive: true })
            variable.CommitChangeAndAnnounce();
        return true;
    }

    public float GetFloat(string variableName)
    {
        var found = FindVariable(variableName);
        if (found is not (null or IMirelFloatVariable))
            RefuseVariableType(Owner.Name);
        return (found as IMirelFloatVariable)?.Value ?? 0;
    }

    public bool IsSuspended() => RequireLibrary() is { IsSuspended: true };

    /// <summary>Fades all graphs out and then holds the object still.</summary>
    public bool Suspend(float outTime) => RequireLibrary() is { IsSuspended: false } library && library.Suspend(outTime);

    public bool Resume(float inTime) => RequireLibrary() is { IsSuspended: true } library && library.Resume(inTime);

    /// <summary>Plays a clip once in place of the graphs, which then come back by themselves.</summary>
    public bool SuspendAndPlayAnimation(string animation, float speed, float outTime, float inTime) =>
        RequireLibrary() is { IsSuspended: false } library && library.SuspendAndPlayAnimation(animation, speed, outTime, inTime);

    public bool SuspendAndPlayAnimations(IReadOnlyList<string>? animations, float speed, float outTime, float crossBlendTime, float inTime) =>
        RequireLibrary(nameof(SuspendAndPlayAnimation)) is { IsSuspended: false } library
        && library.SuspendAndPlayAnimations(animations, speed, outTime, crossBlendTime, inTime);

    public bool SetApplyMovementDelegate(MirelApplyMovementDelegate? applyMovementDelegate)
    {
        RequireLibrary()?.ApplyMovementDelegate = applyMovementDelegate;
        return m_oLibraryRuntime is not null;
    }

    private static bool RefuseVariableType(string name) => MirelLog.Refuse($"Invalid variable type found on Mirel Controller, \"{name}\"!");

    private static T? OrReport<T>(T? found, string kind, string name)
        where T : class
    {
        if (found is null)
            MirelLog.Error($"Unable to find {kind} on Mirel Controller, \"{name}\"!");
        return found;
    }

    private IMirelLibrary? RequireLibrary([CallerMemberName] string call = "")
    {
        if (m_oLibraryRuntime is null)
            MirelLog.Error($"Trying to call {call} on a Mirel Controller with no library!");
        return m_oLibraryRuntime;
    }

    private IMirelVariable? FindVariable(string name, [CallerMemberName] string call = "") =>
        RequireLibrary(call) is { } library ? OrReport(library.FindVariable(name), "variable", name) : null;
}
