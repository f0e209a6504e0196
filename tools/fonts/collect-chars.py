#!/usr/bin/env python3
"""Prints every character that occurs inside a C# string or char literal of the given files.

Comments are skipped so that a note in a comment does not pull glyphs into the fonts.
Regular, verbatim (@"..."), interpolated ($"..."), raw (\"\"\"...\"\"\") and char literals are read;
\\uXXXX, \\UXXXXXXXX and \\xXXXX escapes are decoded.
"""
import re
import sys

SIMPLE_ESCAPES = {"n": "\n", "t": "\t", "r": "\r", "0": "\0", "a": "\a", "b": "\b",
                  "f": "\f", "v": "\v", "\\": "\\", "'": "'", '"': '"'}


def decode_escape(src, i):
    """src[i] is the character after a backslash; returns (text, next index)."""
    c = src[i]
    if c == "u":
        return chr(int(src[i + 1:i + 5], 16)), i + 5
    if c == "U":
        return chr(int(src[i + 1:i + 9], 16)), i + 9
    if c == "x":
        m = re.match(r"[0-9A-Fa-f]{1,4}", src[i + 1:])
        return chr(int(m.group(0), 16)), i + 1 + len(m.group(0))
    return SIMPLE_ESCAPES.get(c, c), i + 1


def literals(src):
    i, n = 0, len(src)
    while i < n:
        if src.startswith("//", i):
            j = src.find("\n", i)
            i = n if j < 0 else j
        elif src.startswith("/*", i):
            j = src.find("*/", i + 2)
            i = n if j < 0 else j + 2
        elif src.startswith('"""', i):
            j = i
            while j < n and src[j] == '"':
                j += 1
            quotes = src[i:j]
            end = src.find(quotes, j)
            end = n if end < 0 else end
            yield src[j:end]
            i = end + len(quotes)
        elif src[i] == "@" and src.startswith('"', i + 1) or src.startswith('$@"', i) or src.startswith('@$"', i):
            j = src.find('"', i) + 1
            out = []
            while j < n:
                if src[j] == '"':
                    if src.startswith('""', j):
                        out.append('"')
                        j += 2
                        continue
                    break
                out.append(src[j])
                j += 1
            yield "".join(out)
            i = j + 1
        elif src[i] in "\"'":
            quote = src[i]
            j = i + 1
            out = []
            while j < n and src[j] != quote and src[j] != "\n":
                if src[j] == "\\":
                    text, j = decode_escape(src, j + 1)
                    out.append(text)
                else:
                    out.append(src[j])
                    j += 1
            yield "".join(out)
            i = j + 1
        else:
            i += 1


def main(paths):
    chars = set()
    for path in paths:
        with open(path, encoding="utf-8-sig") as f:
            for text in literals(f.read()):
                chars.update(ch for ch in text if ch >= " ")
    sys.stdout.write("".join(sorted(chars)))


if __name__ == "__main__":
    main(sys.argv[1:])
