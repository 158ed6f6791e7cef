/*
 * Names the three axes, numbered 0 to 2 in order.
 */
namespace Blabbit.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}
