namespace Quorvane.Server;

/// <summary>The items that the server counts, by their numbers in the protocol.</summary>
internal enum CashItem
{
    Drink = 100001,
    TimeMachine = 100002,
}
