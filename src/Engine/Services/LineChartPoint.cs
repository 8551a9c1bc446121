namespace Engine.Services;

/// <summary>One point of a chart with the text label shown beside it.</summary>
public readonly record struct LineChartPoint(double X, double Y, string Label = "");

public enum LineChartAxis { Horizontal, Vertical }
