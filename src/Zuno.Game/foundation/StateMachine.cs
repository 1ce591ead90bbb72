namespace Zuno.Foundation;

/// <summary>A state machine of any kind of state.</summary>
public interface IStateMachine
{
    /// <summary>Whether each change is announced on the <see cref="EventManager"/>.</summary>
    bool TriggerEvents { get; set; }
}

/// <summary>A state, with the state before it.</summary>
public class StateMachine<T>(Node? target, bool triggerEvents) : IStateMachine where T : struct, Enum
{
    public virtual bool TriggerEvents { get; set; } = triggerEvents;

    /// <summary>The node whose state this is.</summary>
    public Node? Target { get; set; } = target;

    public T CurrentState { get; protected set; }
    public T PreviousState { get; protected set; }

    /// <summary>A change to the current state is no change.</summary>
    public virtual void ChangeState(T newState)
    {
        if (EqualityComparer<T>.Default.Equals(newState, CurrentState))
        {
            return;
        }

        PreviousState = CurrentState;
        CurrentState = newState;
        Announce();
    }

    /// <summary>Goes back one state; afterwards both states are the same.</summary>
    public virtual void RestorePreviousState()
    {
        CurrentState = PreviousState;
        Announce();
    }

    private void Announce()
    {
        if (TriggerEvents)
        {
            EventManager.TriggerEvent(new StateChangeEvent<T>(this));
        }
    }
}

/// <summary>A state machine as it stood right after a change.</summary>
public readonly struct StateChangeEvent<T>(StateMachine<T> stateMachine) where T : struct, Enum
{
    public Node? Target { get; } = stateMachine.Target;
    public StateMachine<T> TargetStateMachine { get; } = stateMachine;
    public T NewState { get; } = stateMachine.CurrentState;
    public T PreviousState { get; } = stateMachine.PreviousState;
}
