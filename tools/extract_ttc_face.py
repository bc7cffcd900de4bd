#!/usr/bin/env python3
"""Copies one face out of an OpenType collection (.ttc) into a standalone font file, tables unchanged.

The game's font loader reads single fonts only. Used once to make src/BankLife.Desktop/Content/fonts/NotoSansCJKsc-Regular.otf:
    tools/extract_ttc_face.py /usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc 2 NotoSansCJKsc-Regular.otf
(face 2 of Debian's fonts-noto-cjk collection is Noto Sans CJK SC).
"""
import struct
import sys


def checksum(data):
    data += b"\0" * (-len(data) % 4)
    return sum(struct.unpack(">%dI" % (len(data) // 4), data)) & 0xFFFFFFFF


def extract(collection, index):
    tag, _, count = struct.unpack(">4sII", collection[:12])
    if tag != b"ttcf" or not 0 <= index < count:
        raise SystemExit("not a collection, or no face %d" % index)
    start = struct.unpack(">I", collection[12 + 4 * index:16 + 4 * index])[0]
    flavor, tables = struct.unpack(">IH", collection[start:start + 6])
    records = []
    for i in range(tables):
        at = start + 12 + 16 * i
        name, _, offset, length = struct.unpack(">4sIII", collection[at:at + 16])
        records.append((name, collection[offset:offset + length]))
    records.sort()
    power = 1 << (tables.bit_length() - 1)
    header = struct.pack(">IHHHH", flavor, tables, power * 16, power.bit_length() - 1, tables * 16 - power * 16)
    offset = 12 + 16 * tables
    directory, body = b"", b""
    for name, data in records:
        if name == b"head":
            data = data[:8] + b"\0\0\0\0" + data[12:]
        directory += struct.pack(">4sIII", name, checksum(data), offset + len(body), len(data))
        body += data + b"\0" * (-len(data) % 4)
    font = bytearray(header + directory + body)
    head = next(o for o in range(12, 12 + 16 * tables, 16) if font[o:o + 4] == b"head")
    head_offset = struct.unpack(">I", font[head + 8:head + 12])[0]
    font[head_offset + 8:head_offset + 12] = struct.pack(">I", (0xB1B0AFBA - checksum(bytes(font))) & 0xFFFFFFFF)
    return bytes(font)


if __name__ == "__main__":
    source, face, target = sys.argv[1], int(sys.argv[2]), sys.argv[3]
    with open(source, "rb") as stream:
        result = extract(stream.read(), face)
    with open(target, "wb") as stream:
        stream.write(result)
