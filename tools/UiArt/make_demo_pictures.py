#!/usr/bin/env python3
"""Draws the pictures of assets/ui/DemoPkg once (run from the repository root); the PNGs are committed."""
import math
import struct
import zlib

OUT = "assets/ui/DemoPkg/"
SS = 4  # supersamples per axis


def write_png(path, w, h, pixel):
    rows = []
    for y in range(h):
        row = bytearray(b"\x00")
        for x in range(w):
            acc = [0.0, 0.0, 0.0, 0.0]
            for sy in range(SS):
                for sx in range(SS):
                    r, g, b, a = pixel(x + (sx + 0.5) / SS, y + (sy + 0.5) / SS)
                    acc[0] += r * a
                    acc[1] += g * a
                    acc[2] += b * a
                    acc[3] += a
            n = SS * SS
            a = acc[3] / n
            if a > 0:
                row += bytes(int(round(acc[i] / acc[3])) for i in range(3)) + bytes([int(round(a * 255))])
            else:
                row += b"\x00\x00\x00\x00"
        rows.append(bytes(row))

    def chunk(t, d):
        return struct.pack(">I", len(d)) + t + d + struct.pack(">I", zlib.crc32(t + d) & 0xFFFFFFFF)

    data = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", w, h, 8, 6, 0, 0, 0))
    data += chunk(b"IDAT", zlib.compress(b"".join(rows), 9)) + chunk(b"IEND", b"")
    open(path, "wb").write(data)


def rounded_box_distance(px, py, w, h, r):
    """Signed distance to a rounded rectangle at the origin (negative inside)."""
    qx = abs(px - w / 2) - (w / 2 - r)
    qy = abs(py - h / 2) - (h / 2 - r)
    return math.hypot(max(qx, 0), max(qy, 0)) + min(max(qx, qy), 0) - r


PARCHMENT = (241, 232, 212)
JADE = (46, 107, 94)
GOLD = (201, 162, 39)
INK = (34, 40, 38)


def panel(x, y):
    d = rounded_box_distance(x, y, 96, 96, 26)
    if d > 0:
        return (0, 0, 0, 0)
    if d > -5:
        return JADE + (1,)
    if -9 < d <= -7:
        return GOLD + (1,)
    # A faint warm falloff towards the border keeps the paper from looking flat.
    t = min(1.0, -d / 30)
    c = tuple(int(PARCHMENT[i] * (0.94 + 0.06 * t)) for i in range(3))
    return c + (1,)


def emblem(x, y):
    cx, cy, s = 80, 80, 1.0
    dx, dy = x - cx, y - cy
    r = math.hypot(dx, dy)
    if r > 78:
        return (0, 0, 0, 0)
    if r > 70:
        return GOLD + (1,)
    if r > 66:
        return INK + (1,)
    # Two interlocking halves with a dot of the other in each.
    R = 66
    light = dx > 0
    top = math.hypot(dx, dy + R / 2)
    bottom = math.hypot(dx, dy - R / 2)
    if top < R / 2:
        light = True
    if bottom < R / 2:
        light = False
    if top < R / 7:
        light = False
    if bottom < R / 7:
        light = True
    return (PARCHMENT if light else JADE) + (1,)


if __name__ == "__main__":
    write_png(OUT + "panel.png", 96, 96, panel)
    write_png(OUT + "emblem.png", 160, 160, emblem)
