using static Hoofwick.Engine.AnimatorController;

namespace Hoofwick.Engine;

/// <summary>The values of one animator's parameters.</summary>
internal sealed class AnimatorParameters(int count)
{
    private readonly Slot[] _slots = new Slot[count];

    public double this[Parameter parameter] => _slots[parameter.Slot].Value;

    public void Set(Parameter parameter, double value) => _slots[parameter.Slot] = new() { Value = value, IsUnseen = true };

    public void ResetTrigger(Parameter trigger)
    {
        ref var slot = ref _slots[trigger.Slot];
        slot = slot.IsUnseen ? slot with { ResetsOnceSeen = true } : default;
    }

    /// <summary>Tests a transition's conditions, and consumes its triggers if all hold.</summary>
    public bool TryPass(Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(this[condition.Parameter]))
                return false;
        }

        foreach (var condition in conditions)
        {
            if (condition.Parameter.Kind == ParameterKind.Trigger)
                _slots[condition.Parameter.Slot] = default;
        }

        return true;
    }

    /// <summary>Notes that every layer has had its chance to act on the values.</summary>
    public void MarkSeen()
    {
        foreach (ref var slot in _slots.AsSpan())
            slot = new() { Value = slot.ResetsOnceSeen ? 0 : slot.Value };
    }

    public void Clear() => Array.Clear(_slots);

    private readonly record struct Slot(double Value, bool IsUnseen, bool ResetsOnceSeen);
}
