/*
 * Decides in ObjectBuilder whether an item becomes an image or a component.
 */
namespace Ui;

public enum PackageItemKind { Component, Picture }
