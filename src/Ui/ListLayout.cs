namespace Ui;

/// <summary>How a list places its items: one column, one row, rows that wrap, columns that wrap, or pages of rows side by side.</summary>
public enum ListLayout { Column, Row, FlowHorizontal, FlowVertical, Pagination }
