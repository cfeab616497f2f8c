namespace Zelk.Contracts;

/// <summary>The base of nearly every function parameter. The profile is the subject of the call, never proof of the caller.</summary>
public class FunctionBaseRequest
{
    public string? ProfileID { get; set; }
}

public class FunctionIDRequest : FunctionBaseRequest
{
    public string ID { get; set; } = "";
}

public class FunctionKeyRequest : FunctionBaseRequest
{
    public string Key { get; set; } = "";
}

public class FunctionKeysRequest : FunctionBaseRequest
{
    public string[] Keys { get; set; } = [];
}

public class FunctionKeyPairRequest : FunctionBaseRequest
{
    public string Key { get; set; } = "";
    public string? Value { get; set; }
}

public class FunctionDictionaryRequest : FunctionBaseRequest
{
    public Dictionary<string, string> Dictionary { get; set; } = [];
}

/// <summary>The envelope of an answer that is a single value.</summary>
public class ExecuteResult<T>
{
    public ZelkError? Error { get; set; }
    public T? Result { get; set; }
}

/// <summary>Reads the error of any answer.</summary>
public class BaseErrorResult : ExecuteResult<object>;

public class FunctionEmptyResult;

public class FunctionBoolResult
{
    public bool Value { get; set; }
}

public class FunctionIntResult
{
    public int Value { get; set; }
}

public class FunctionBadgeResult
{
    public int Count { get; set; }
}

public class IDListContainer
{
    public List<string> IDs { get; set; } = [];
}
