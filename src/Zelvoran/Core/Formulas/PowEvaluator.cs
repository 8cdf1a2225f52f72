namespace Zelvoran.Core;

/// <summary>The product of the inputs, raised to a fixed exponent.</summary>
public sealed class PowEvaluator(string name, double opponent) : ProductEvaluator(name)
{
    private readonly Number opponent = opponent;

    public override string Description => Describe("Pow");

    public override Number Evaluate() => base.Evaluate().Pow(opponent);
}
