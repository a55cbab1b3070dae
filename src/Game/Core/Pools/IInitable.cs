namespace Game.Core;

/// <summary>A component on the root of a pooled object that must reset itself between loans.</summary>
public interface IInitable
{
    /// <summary>Called on every take, after the object has been placed and activated.</summary>
    void Init();

    /// <summary>Called on every return, after the object has been deactivated.</summary>
    void DeInit();
}
