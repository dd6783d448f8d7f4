namespace Ui;

public enum ListLayout { Column, Row }
