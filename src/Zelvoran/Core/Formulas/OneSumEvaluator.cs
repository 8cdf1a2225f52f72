namespace Zelvoran.Core;

/// <summary>A constant, 1 unless set otherwise, plus the sum of the other inputs.</summary>
public sealed class OneSumEvaluator : SumEvaluator
{
    private readonly Parameter oneParam = new("Constant", 1);

    public OneSumEvaluator(string name = "") : base(name) => AddParameter(oneParam);

    public OneSumEvaluator(Number value) : this() => ConstValue = value;

    public Number ConstValue
    {
        get => oneParam.Value;
        set => oneParam.Value = value;
    }
}
