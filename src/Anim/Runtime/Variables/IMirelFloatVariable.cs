namespace MirelInternal;

/// <summary>A number within a range, which may follow what it is set to at a limited rate.</summary>
public interface IMirelFloatVariable : IMirelVariable
{
    float Min { get; }

    float Max { get; }

    float Value { get; set; }

    float TargetValue { get; }

    /// <summary>The value's place in its range, 0 to 1; 0 when the range is a single point.</summary>
    float NormalizedValue { get; }

    float NormalizedTargetValue { get; }

    bool LimitChange { get; }

    float IncreaseRate { get; }

    float DecreaseRate { get; }

    bool ChangeActive { get; }

    /// <summary>Jumps to the target, without announcing it.</summary>
    void CommitChange();
}
