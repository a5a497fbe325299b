namespace QuorvaneNetwork;

/// <summary>Objects by enum value or by name, shared by the whole run. A subclass fills the table.</summary>
public class ObjectHashTable<T1, T2> where T1 : class where T2 : struct, Enum
{
    private static readonly PerRun<Dictionary<object, object>> behaviorTable = new(() => []);

    public static Dictionary<object, object> BehaviorTable => behaviorTable.Value;

    public static T1? Get(T2 type) => BehaviorTable.GetValueOrDefault(type) as T1;

    public static T1? Get(string type) => BehaviorTable.GetValueOrDefault(type) as T1;
}
