namespace HoxExtension.GUI;

/// <summary>A follow point for a plain marker.</summary>
public sealed class BasicFP : UIFollowPoint<TransformFollowerUI>;
