namespace Zelvoran.Core;

/// <summary>One row of the balance graph's table: how to make the node, and the names of its inputs.</summary>
internal sealed record NodeDeclaration(string Name, Func<IParameter> Create, params string[] Inputs)
{
    // The constants are single precision on purpose: the balance was tuned with their widened values.
    public static NodeDeclaration Leaf(string name, float initial = 0) => new(name, () => new Parameter(name, initial));

    public static NodeDeclaration Bounded(string name, float min, float max) => new(name, () => new BoundParameter(name, min, max));

    public static NodeDeclaration OnePlus(string name, float constant = 1) => new(name, () => new OneSumEvaluator(name) { ConstValue = constant });

    public static NodeDeclaration Sum(string name, params string[] inputs) => new(name, () => new SumEvaluator(name), inputs);

    public static NodeDeclaration Product(string name, params string[] inputs) => new(name, () => new ProductEvaluator(name), inputs);

    public static NodeDeclaration Power(string name, double exponent, params string[] inputs) =>
        new(name, () => new PowEvaluator(name, exponent), inputs);
}
