/*
 * Pairs an amount with its currency, for Ad to hand to its Paid subscribers.
 */
namespace Online;

public readonly record struct AdEarnings(long Amount, string Currency);
