/*
 * Holds values by primary key, plus two maps that are each other's inverse: from sub key to
 * primary key and back. A lookup by sub key finds the primary key first and then the value. Public
 * members reach the maps through Read or Write, which share one reader-writer lock; the helpers
 * Lookup, Drop and DropSubKeyOf take no lock and rely on their caller's.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kiv;

/// <summary>A map whose entries can each also be reached by one sub key. Threads may share it.</summary>
public class MultiKeyDictionary<K, L, V>
    where K : notnull
    where L : notnull
{
    private readonly Dictionary<K, V> baseDictionary = [];
    private readonly Dictionary<L, K> subDictionary = [];
    private readonly Dictionary<K, L> primaryToSubkeyMapping = [];
    /// <summary>
    /// The default policy forbids recursion, so code that runs inside Read or Write must not call a
    /// public member of the same map; that would throw LockRecursionException.
    /// </summary>
    private readonly ReaderWriterLockSlim readerWriterLock = new();

    public int Count => Read(() => baseDictionary.Count);

    public List<V> Values => Read(() => baseDictionary.Values.ToList());

    public V this[L subKey] =>
        TryGetValue(subKey, out var val) ? val : throw new KeyNotFoundException("sub key not found: " + subKey);

    public V this[K primaryKey] =>
        TryGetValue(primaryKey, out var val)
            ? val
            : throw new KeyNotFoundException("primary key not found: " + primaryKey);

    /// <summary>
    /// Both steps run under one read lock, so the sub key and the entry agree. The result comes
    /// back as a tuple because a lambda cannot use an out parameter.
    /// </summary>
    public bool TryGetValue(L subKey, [MaybeNullWhen(false)] out V val)
    {
        (var found, val) = Read(() =>
            subDictionary.TryGetValue(subKey, out var primaryKey) ? Lookup(primaryKey) : default
        );
        return found;
    }

    public bool TryGetValue(K primaryKey, [MaybeNullWhen(false)] out V val)
    {
        (var found, val) = Read(() => Lookup(primaryKey));
        return found;
    }

    public bool ContainsKey(L subKey) => TryGetValue(subKey, out _);

    public bool ContainsKey(K primaryKey) => TryGetValue(primaryKey, out _);

    public void Add(K primaryKey, V val) => Write(() => baseDictionary.Add(primaryKey, val));

    public void Add(K primaryKey, L subKey, V val)
    {
        // The entry must exist before Associate accepts it. A primary key already in use throws
        // here, which leaves the sub keys as they were.
        Add(primaryKey, val);
        Associate(subKey, primaryKey);
    }

    /// <summary>Gives an entry a sub key, in place of the one it had, and takes that key from any former owner.</summary>
    public void Associate(L subKey, K primaryKey) =>
        Write(() =>
        {
            // Checked before anything changes, so a failure leaves the maps intact.
            if (!baseDictionary.ContainsKey(primaryKey))
                throw new KeyNotFoundException($"The base dictionary does not contain the key '{primaryKey}'");

            // Both old links have to go to keep the two maps inverse. If A has x and B has y,
            // giving y to A drops x and takes y from B, which stays reachable by its primary key.
            DropSubKeyOf(primaryKey);
            if (subDictionary.TryGetValue(subKey, out var formerOwner))
                DropSubKeyOf(formerOwner);
            (subDictionary[subKey], primaryToSubkeyMapping[primaryKey]) = (primaryKey, subKey);
        });

    /// <summary>An absent primary key changes nothing.</summary>
    public void Remove(K primaryKey) => Write(() => Drop(primaryKey));

    /// <exception cref="KeyNotFoundException">No entry has this sub key.</exception>
    public void Remove(L subKey) => Write(() => Drop(subDictionary[subKey]));

    public void Clear() =>
        Write(() =>
        {
            baseDictionary.Clear();
            subDictionary.Clear();
            primaryToSubkeyMapping.Clear();
        });

    /// <summary>
    /// The copy is made under the lock, so a caller can walk it while others write.
    /// </summary>
    public V[] CloneValues() => Read(() => baseDictionary.Values.ToArray());

    public K[] ClonePrimaryKeys() => Read(() => baseDictionary.Keys.ToArray());

    public L[] CloneSubKeys() => Read(() => subDictionary.Keys.ToArray());

    /// <summary>It reads without the lock, so it is valid only while nobody writes.</summary>
    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => Read(baseDictionary.GetEnumerator);

    private (bool Found, V? Value) Lookup(K primaryKey) => (baseDictionary.TryGetValue(primaryKey, out var val), val);

    private void Drop(K primaryKey)
    {
        DropSubKeyOf(primaryKey);
        baseDictionary.Remove(primaryKey);
    }

    private void DropSubKeyOf(K primaryKey)
    {
        if (primaryToSubkeyMapping.Remove(primaryKey, out var subKey))
            subDictionary.Remove(subKey);
    }

    private T Read<T>(Func<T> read)
    {
        readerWriterLock.EnterReadLock();
        try
        {
            return read();
        }
        finally
        {
            readerWriterLock.ExitReadLock();
        }
    }

    /// <summary>
    /// The lock is released even when the action throws, as it does when Remove gets an unknown sub
    /// key. Nothing is rolled back, so an action should make its checks before its changes.
    /// </summary>
    private void Write(Action write)
    {
        readerWriterLock.EnterWriteLock();
        try
        {
            write();
        }
        finally
        {
            readerWriterLock.ExitWriteLock();
        }
    }
}
