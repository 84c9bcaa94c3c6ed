namespace MirelInternal;

/// <summary>Runs at the start of a state's fade-in.</summary>
public delegate void MirelStateEnteredDelegate();

/// <summary>Runs once a frame while a state fades in or plays; the time is scaled by the library's global speed.</summary>
public delegate void MirelStateUpdatedDelegate(float deltaTime);

/// <summary>Runs at the start of a state's fade-out.</summary>
public delegate void MirelStateExitedDelegate();

/// <summary>Is offered a frame's root motion in world space, and answers true when it moved the object itself.</summary>
public delegate bool MirelApplyMovementDelegate(Vector3 movementAmount, Vector3 rotationAmount, SceneObject? movementTarget);

/// <summary>Runs when a variable has taken a new value.</summary>
public delegate void OnMirelVariableChangedDelegate(MirelVariableType variableType, float value);
