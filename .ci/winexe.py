#!/usr/bin/env python3
"""Checks that a Windows program carries an icon and names itself in its version details: winexe.py PROGRAM.exe NAME VERSION"""
import struct
import sys

RT_ICON, RT_GROUP_ICON, RT_VERSION = 3, 14, 16


def resources(data):
    """Yields (type, data) for every resource in the file's resource section."""
    pe = struct.unpack_from("<I", data, 0x3C)[0]
    if data[pe:pe + 4] != b"PE\0\0":
        raise ValueError("not a Windows program")
    sections, optional_size = struct.unpack_from("<H12xH", data, pe + 6)
    optional = pe + 24
    magic = struct.unpack_from("<H", data, optional)[0]
    directories = optional + (112 if magic == 0x20B else 96)
    rva, size = struct.unpack_from("<II", data, directories + 2 * 8)
    if size == 0:
        return
    table = optional + optional_size
    for i in range(sections):
        virtual_size, virtual_address, _, raw = struct.unpack_from("<IIII", data, table + 40 * i + 8)
        if virtual_address <= rva < virtual_address + max(virtual_size, 1):
            base = raw + rva - virtual_address
            break
    else:
        raise ValueError("no section holds the resources")

    def entries(at):
        named, numbered = struct.unpack_from("<12xHH", data, base + at)
        for n in range(named + numbered):
            name, target = struct.unpack_from("<II", data, base + at + 16 + 8 * n)
            yield name, target

    for kind, types in entries(0):
        for _, names in entries(types & 0x7FFFFFFF):
            for _, leaf in entries(names & 0x7FFFFFFF):
                at, length = struct.unpack_from("<II", data, base + (leaf & 0x7FFFFFFF))
                start = raw + at - virtual_address
                yield kind, data[start:start + length]


def main(path, name, version):
    data = open(path, "rb").read()
    found = {}
    for kind, body in resources(data):
        found.setdefault(kind, []).append(body)
    faults = []
    if not found.get(RT_GROUP_ICON) or not found.get(RT_ICON):
        faults.append("it has no icon")
    versions = [body.decode("utf-16-le", "replace") for body in found.get(RT_VERSION, [])]
    for key, value in (("ProductName", name), ("FileDescription", None), ("ProductVersion", version)):
        if not any(key in text and (value is None or value in text.split(key, 1)[1][:80]) for text in versions):
            faults.append(f"its version details do not give {key}" + (f" {value}" if value else ""))
    for fault in faults:
        print(f"{path}: {fault}")
    return 1 if faults else 0


if __name__ == "__main__":
    sys.exit(main(*sys.argv[1:4]))
