/*
 * Holds plain settings for authoring tools. Most classes name their asset path through Resource;
 * PlayFabConfigData has no such attribute, so its class name serves as the path.
 */
using Engine.Rendering;

namespace Zelk.Configuration;

// Settings that only tools for authoring a title read; the game loads none of them.

[Resource("Scriptable/Core/PlayfabData")]
public class PlayfabData : ZelkScriptable
{
    public bool EnableCustomCloudScript { get; set; }
}

[Resource("Scriptable/Core/EditorData")]
public class EditorData : ZelkScriptable
{
    public Color ButtonColor { get; set; }
    public Color HeadingColor { get; set; }
}

[Resource("Scriptable/Core/ExamplesConfig")]
public class ExamplesConfig : ZelkScriptable
{
    public Sprite? DefaultClanAvatar { get; set; }
}

public abstract class ExternalData : ZelkScriptable;

public class PlayFabConfigData : ExternalData
{
    public string ExternalClassToRegisterAzureFunction { get; set; } = "";
    public string AzureProjectPath { get; set; } = "";

    /// <summary>
    /// Only an exactly empty AzureProjectPath gives the fallback folder; a path of blanks comes
    /// back as it is.
    /// </summary>
    public string GetAzureProjectPath() => AzureProjectPath is "" ? "/../ZelkAzureFunctionsProject" : AzureProjectPath;
}
