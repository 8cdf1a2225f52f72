/*
 * Lets a result be computed on demand as a Number.
 */
namespace Zelvoran.Core;

public interface IEvaluator
{
    Number Evaluate();
}
