/*
 * Multiplies the inputs' values, recomputing only while dirty is set; without inputs the result is
 * 1.
 */
namespace Zelvoran.Core;

public class ProductEvaluator(string name = "") : AbstractEvaluator(name)
{
    public override string Description => Describe("Product");

    public override Number Evaluate()
    {
        if (dirty)
        {
            value = 1;
            foreach (var input in parameters)
                value *= input.Value;
            dirty = false;
        }

        return value;
    }
}
