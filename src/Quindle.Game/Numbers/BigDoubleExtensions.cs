/*
 * Forwards each call on a BigDouble to the static methods of that type, with the receiver as first
 * argument, so that BigMath can write priceRatio.Pow(currentOwned) for BigDouble.Pow(priceRatio,
 * currentOwned). No arithmetic is done here: zeros, negatives and overflow come out as BigDouble
 * decides.
 */
namespace Quindle.Game.Numbers;

/// <summary>The operations of <see cref="BigDouble"/> again, for formulas that read better from left to right.</summary>
public static class BigDoubleExtensions
{
    extension(BigDouble value)
    {
        public BigDouble Add(BigDouble other) => BigDouble.Add(value, other);
        // The receiver is the left operand, so a.Subtract(b) is a - b; Divide, Log and Pow depend
        // on the order too.
        public BigDouble Subtract(BigDouble other) => BigDouble.Subtract(value, other);
        public BigDouble Multiply(BigDouble other) => BigDouble.Multiply(value, other);
        public BigDouble Divide(BigDouble other) => BigDouble.Divide(value, other);
        public BigDouble Max(BigDouble other) => BigDouble.Max(value, other);
        public BigDouble Min(BigDouble other) => BigDouble.Min(value, other);

        public BigDouble Reciprocate() => BigDouble.Reciprocate(value);
        public BigDouble Negate() => BigDouble.Negate(value);
        public BigDouble Abs() => BigDouble.Abs(value);
        public BigDouble Round() => BigDouble.Round(value);
        public BigDouble Floor() => BigDouble.Floor(value);
        public BigDouble Ceiling() => BigDouble.Ceiling(value);
        public BigDouble Truncate() => BigDouble.Truncate(value);
        public int Sign() => BigDouble.Sign(value);

        // The logarithms leave BigDouble for a plain double, so BigMath.AffordGeometricSeries
        // divides two doubles before it takes the floor.
        public double Log10() => BigDouble.Log10(value);
        public double AbsLog10() => BigDouble.AbsLog10(value);
        public double Log2() => BigDouble.Log2(value);
        public double Ln() => BigDouble.Ln(value);
        public double Log(double @base) => BigDouble.Log(value, @base);
        public double Log(BigDouble @base) => BigDouble.Log(value, @base);

        // An int argument binds here and not to the double overload, since C# prefers int to long
        // over int to double.
        public BigDouble Pow(long power) => BigDouble.Pow(value, power);
        public BigDouble Pow(double power) => BigDouble.Pow(value, power);
        public BigDouble Pow(BigDouble power) => BigDouble.Pow(value, power);
        // Has no static namesake here but goes through Pow, so -3 gives 9.
        public BigDouble Sqr() => BigDouble.Pow(value, 2);

        public BigDouble Sqrt() => BigDouble.Sqrt(value);
        public BigDouble Cbrt() => BigDouble.Cbrt(value);
        public BigDouble Exp() => BigDouble.Exp(value);
        public BigDouble Factorial() => BigDouble.Factorial(value);
        public BigDouble Sinh() => BigDouble.Sinh(value);
        public BigDouble Cosh() => BigDouble.Cosh(value);
        public BigDouble Tanh() => BigDouble.Tanh(value);

        public double Asinh() => BigDouble.Asinh(value);
        public double Acosh() => BigDouble.Acosh(value);
        public double Atanh() => BigDouble.Atanh(value);
    }
}
