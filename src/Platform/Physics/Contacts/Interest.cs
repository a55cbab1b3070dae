namespace Platform.Physics;

/// <summary>The kinds of listener found on a node.</summary>
[Flags]
internal enum Interest
{
    Contacts = 1,
    Triggers = 2,
}
