using System.Globalization;

namespace Hoofwick.Game.Economy;

/// <summary>The clover counter: a pill whose number counts towards the wallet's total, swelling as each change comes in.</summary>
public sealed class CloverIndicator : Component
{
    private const float Epsilon = 0.00001f;

    public required Label text;

    /// <summary>The clover's picture, where the clovers that fly in land.</summary>
    public required Transform icon;

    public float countReactivity = 7.5f;
    public float growthReactiviy = 15;

    /// <summary>How much the number swells at a change.</summary>
    public float growthFactor = 1.5f;

    private float _current;
    private float _target;
    private float _scaleTarget = 1;
    private float _currentScale = 1;
    private Routine? _counting;
    private VirtualCurencyStoreManager? _wallet;
    private Transform? _landing;

    /// <summary>The value shown, which the label rounds to a whole number.</summary>
    public float Current
    {
        get => _current;
        set
        {
            _current = value;
            text.Text = ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The value to count towards. Setting it starts the count and a pulse.</summary>
    public float Target
    {
        get => _target;
        set
        {
            (_target, _scaleTarget) = (value, growthFactor);
            _counting?.Stop();
            if (GameObject.ActiveInHierarchy)
                _counting = StartRoutine(CoCount());
            else
                Finish();
        }
    }

    public bool IsCounting => _counting is { IsDone: false };

    public static GameObject Build()
    {
        var pill = CurrencyPill(Icons.Clover, out var amount);
        return pill.With(new CloverIndicator { text = amount, icon = pill.FindChild("Icon")!.Transform }).Named("Clovers");
    }

    /// <summary>
    /// Starts from the wallet's total, which outlives the HUD that shows the counter, and follows it from then on.
    /// </summary>
    public void Setup()
    {
        _wallet?.OnWalletAmountChanged -= OnWalletAmountChanged;
        _wallet = Core.Get<VirtualCurencyStoreManager>();
        Current = _target = _wallet.Currency;
        _wallet.OnWalletAmountChanged += OnWalletAmountChanged;
        _landing = Core.Find<RewardManager>()?.rewardMap.GetByType(RewardType.Clover)?.TargetTransform;
    }

    public void OnWalletAmountChanged(int newAmount) => Target = newAmount;

    // The counter slides in with its HUD, and moves along as the balances beside it grow wider.
    protected override void LateStep() => _landing?.Position = icon.Position;

    // A routine ends for good with its object, so the count is finished at once rather than left half-way.
    protected override void OnDisable()
    {
        if (IsCounting)
            Finish();
    }

    protected override void OnDestroy() => _wallet?.OnWalletAmountChanged -= OnWalletAmountChanged;

    private IEnumerator<Wait> CoCount()
    {
        yield return Wait.Frame;
        while (MathF.Abs(_current - _target) > Epsilon)
        {
            var before = _current;
            Current = float.Lerp(_current, _target, Maths.Clamp01(Time.Delta * countReactivity));
            _currentScale = float.Lerp(_currentScale, _scaleTarget, Maths.Clamp01(Time.Delta * growthReactiviy));
            _scaleTarget = float.Lerp(_scaleTarget, 1, Maths.Clamp01(Time.Delta * growthReactiviy));
            text.Transform.LocalScale = new(_currentScale);

            // Near a large total a step can be too fine to move the value, which would hold the count short of it for ever.
            if (_current == before)
                break;
            yield return Wait.Frame;
        }

        Finish();
    }

    private void Finish()
    {
        Current = _target;
        _currentScale = _scaleTarget = 1;
        text.Transform.LocalScale = Vector3.One;
    }
}
