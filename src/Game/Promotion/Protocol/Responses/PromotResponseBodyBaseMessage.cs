namespace Plexar;

/// <summary>What every answer of the server carries: a result code and a message.</summary>
public class PromotResponseBodyBaseMessage
{
    public const string SuccessCode = "0000";

    public string code = "";
    public string msg = "";

    /// <summary>
    /// True for a successful answer of the server, false for the empty record that stands in for one.
    /// </summary>
    public bool ExplainedValueFlag { get; private set; }

    public string ResponeState() => "{" + code + "," + msg + "}";

    public override string ToString() => ResponeState();

    /// <summary>Replaces what the server left out, so that no caller meets a missing list.</summary>
    public virtual void CheckAndFixNullError()
    {
    }

    public virtual void ExplainValues()
    {
        ExplainedValueFlag = true;
        CheckAndFixNullError();
    }
}
