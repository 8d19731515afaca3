"""Exit 0 when the PNG exists and shows more than one flat colour (8-bit RGB/RGBA only)."""
import struct, sys, zlib

def main(path):
    try:
        data = open(path, "rb").read()
    except OSError as e:
        print(f"no screenshot: {e}"); return 1
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        print("not a PNG"); return 1
    pos, idat, width, height, channels = 8, b"", 0, 0, 0
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            width, height, depth, colour = struct.unpack(">IIBB", body[:10])
            channels = {2: 3, 6: 4}.get(colour, 0)
            if depth != 8 or not channels:
                print("unexpected PNG format"); return 1
        elif kind == b"IDAT":
            idat += body
        pos += 12 + length
    raw = zlib.decompress(idat)
    stride = width * channels + 1
    colours = set()
    for y in range(0, height, max(1, height // 60)):
        row = raw[y * stride + 1:(y + 1) * stride]  # filter bytes make exact pixels unreliable; variety is enough
        for x in range(0, width * channels, channels * max(1, width // 80)):
            colours.add(bytes(row[x:x + 3]))
    print(f"screenshot {width}x{height}, {len(colours)} sampled values")
    return 0 if width > 0 and len(colours) > 8 else 1

sys.exit(main(sys.argv[1]))
