namespace LocalBackend.Frame;

/// <summary>A part of the backend. Every class of this assembly that implements it is installed at start.</summary>
internal interface IFeature
{
    void Install(Setup setup);
}
