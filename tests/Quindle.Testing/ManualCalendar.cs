namespace Quindle.Testing;

/// <summary>A wall clock that stands still until the test moves it.</summary>
public sealed class ManualCalendar : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);

    public override DateTimeOffset GetUtcNow() => Now;
}
