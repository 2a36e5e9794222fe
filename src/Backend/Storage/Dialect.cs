namespace Quillocks.Backend.Storage;

/// <summary>Where the two databases differ. SQLite has one writer at a time, so it needs no locks spelt out.</summary>
/// <param name="SerialKey">The type of a primary key that counts up and never repeats.</param>
/// <param name="ForUpdate">Ends a query whose rows the transaction is about to change.</param>
/// <param name="ForShare">Ends a query whose rows must stay as they are until the transaction ends.</param>
/// <param name="LockSchema">A statement that makes other servers wait for this one's migration.</param>
/// <param name="StatementTriggers">Whether a trigger can see all the rows that a statement changed at once.</param>
sealed record Dialect(string SerialKey, string ForUpdate, string ForShare, string LockSchema, bool StatementTriggers);
