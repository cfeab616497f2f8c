namespace Zelk.Contracts.Service;

public class ExecuteFunctionRequest
{
    public string? FunctionName { get; set; }
    public object? FunctionParameter { get; set; }
}

public class ExecuteFunctionResult
{
    public string? FunctionName { get; set; }

    /// <summary>What the function returned: compressed JSON text.</summary>
    public object? FunctionResult { get; set; }
    public int ExecutionTimeMilliseconds { get; set; }

    /// <summary>Set when the function failed inside its host.</summary>
    public FunctionExecutionError? Error { get; set; }
}

public class FunctionExecutionError
{
    public string? Error { get; set; }
    public string? Message { get; set; }
    public string? StackTrace { get; set; }
}

public class ScriptExecutionError : FunctionExecutionError;
