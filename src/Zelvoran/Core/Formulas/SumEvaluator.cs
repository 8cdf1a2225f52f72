/*
 * Adds up the inputs' values, recomputing only while dirty is set; without inputs it is 0.
 */
namespace Zelvoran.Core;

public class SumEvaluator(string name = "") : AbstractEvaluator(name)
{
    public override string Description => Describe("SUM");

    public override Number Evaluate()
    {
        if (dirty)
        {
            value = 0;
            foreach (var input in parameters)
                value += input.Value;
            dirty = false;
        }

        return value;
    }
}
