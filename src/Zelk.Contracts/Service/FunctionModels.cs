namespace Zelk.Contracts.Service;

public class ExecuteFunctionRequest
{
    public string? FunctionName;
    public object? FunctionParameter;
}

public class ExecuteFunctionResult
{
    public string? FunctionName;

    /// <summary>What the function returned: compressed JSON text.</summary>
    public object? FunctionResult;
    public int ExecutionTimeMilliseconds;

    /// <summary>Set when the function failed inside its host.</summary>
    public FunctionExecutionError? Error;
}

public class FunctionExecutionError
{
    public string? Error;
    public string? Message;
    public string? StackTrace;
}

public class ScriptExecutionError : FunctionExecutionError;
