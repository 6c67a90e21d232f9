/*
 * Extends dictionaries with lookups that can fall back, fill in or update. Each method looks the
 * key up first and writes in a separate step; a key stored with null counts as present.
 */
namespace Emberglade.Game.Foundation.Utilities;

/// <summary>Get-or-add and add-or-update for any map.</summary>
public static class DictionaryExtensions
{
    /// <summary>
    /// A missing key and a stored default look the same to the caller, such as 0 for an int.
    /// </summary>
    public static T? GetOrDefault<T>(this IDictionary<string, T> map, string key) => map.TryGetValue(key, out var value) ? value : default;

    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value) =>
        map.TryGetValue(key, out var stored) ? stored : map[key] = value;

    /// <summary>
    /// The factory runs only for a missing key, which suits values that are costly to make.
    /// </summary>
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, Func<TKey, TValue> valueFactory) =>
        map.TryGetValue(key, out var stored) ? stored : map[key] = valueFactory(key);

    /// <summary>
    /// Returns the value now stored. The add value is used as it is, without passing through the
    /// update function.
    /// </summary>
    public static TValue AddOrUpdate<TKey, TValue>(
        this IDictionary<TKey, TValue> map, TKey key, TValue addValue, Func<TKey, TValue, TValue> updateValueFactory) =>
        map[key] = map.TryGetValue(key, out var old) ? updateValueFactory(key, old) : addValue;

    public static TValue AddOrUpdate<TKey, TValue>(
        this IDictionary<TKey, TValue> map, TKey key, Func<TKey, TValue> addValueFactory, Func<TKey, TValue, TValue> updateValueFactory) =>
        map[key] = map.TryGetValue(key, out var old) ? updateValueFactory(key, old) : addValueFactory(key);

    public static bool ContainsKeyWithValue<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue withValue) =>
        map.TryGetValue(key, out var value) && Compare(value, withValue);

    public static bool Compare<T>(T x, T y) => EqualityComparer<T>.Default.Equals(x, y);
}
