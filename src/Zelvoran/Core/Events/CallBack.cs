/*
 * Describes a callback without arguments, so handlers must capture their context.
 */
namespace Zelvoran.Core;

public delegate void CallBack();
