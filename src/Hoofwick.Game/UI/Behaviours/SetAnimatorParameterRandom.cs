namespace Hoofwick.Game.UI;

/// <summary>Gives its animator's parameters random values as it starts, so that copies of one thing don't act alike.</summary>
public sealed class SetAnimatorParameterRandom : Component
{
    public List<RandomParameter> parameters = [];

    protected override void Start()
    {
        var animator = GameObject.Get<Animator>();
        foreach (var parameter in parameters)
            parameter.ApplyTo(animator);
    }

    /// <summary>One parameter, and the values that it may take.</summary>
    public sealed record RandomParameter
    {
        public enum Type
        {
            Float = 0,
            Int = 1,
            Bool = 2,
            Trigger = 3,
        }

        public Type type;
        public string parameterName = "";

        /// <summary>Draws within the bounds below rather than over the type's whole range.</summary>
        public bool range;

        public float floatMin;
        public float floatMax;
        public int intMin;

        /// <summary>Never drawn itself.</summary>
        public int intMax;

        public void ApplyTo(Animator animator)
        {
            switch (type)
            {
                case Type.Float:
                    animator.SetFloat(parameterName, range ? floatMin + (floatMax - floatMin) * Chance.Value : AnyFiniteFloat());
                    break;
                case Type.Int:
                    animator.SetInt(parameterName, range ? Chance.Range(intMin, intMax) : Chance.Range(int.MinValue, int.MaxValue));
                    break;
                case Type.Bool:
                    animator.SetBool(parameterName, Chance.Value > 0.5f);
                    break;
                case Type.Trigger when Chance.Value > 0.5f:
                    animator.SetTrigger(parameterName);
                    break;
            }
        }

        // Weighing the two ends, rather than adding a share of their distance, which is more than a float holds, keeps the
        // value finite.
        private static float AnyFiniteFloat()
        {
            var share = Chance.Value;
            return float.MinValue * (1 - share) + float.MaxValue * share;
        }
    }
}
