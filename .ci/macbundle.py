#!/usr/bin/env python3
"""Checks a macOS application bundle without a Mac: macbundle.py NAME.app ARCH (arm64 or x86_64).
Its layout, its Info.plist, its icon, and that every native program and library in it is a Mach-O for that processor."""
import os
import plistlib
import struct
import sys

CPU = {"arm64": 0x0100000C, "x86_64": 0x01000007}
THIN = (0xFEEDFACF, "<"), (0xCFFAEDFE, ">")
FAT = 0xCAFEBABE


def architectures(path):
    """The processors that a Mach-O file is built for, or None when the file is no Mach-O."""
    with open(path, "rb") as file:
        head = file.read(4096)
    if len(head) < 8:
        return None
    for magic, order in THIN:
        if struct.unpack_from("<I", head)[0] == magic:
            return {struct.unpack_from(order + "i", head, 4)[0]}
    if struct.unpack_from(">I", head)[0] == FAT:
        count = struct.unpack_from(">I", head, 4)[0]
        return {struct.unpack_from(">i", head, 8 + 20 * i)[0] for i in range(count)}
    return None


def faults(bundle, arch):
    contents = os.path.join(bundle, "Contents")
    plist_path = os.path.join(contents, "Info.plist")
    if not os.path.isfile(plist_path):
        yield "there is no Contents/Info.plist"
        return
    try:
        with open(plist_path, "rb") as file:
            plist = plistlib.load(file)
    except Exception as error:
        yield f"Info.plist does not parse: {error}"
        return
    for key in ("CFBundleIdentifier", "CFBundleName", "CFBundleExecutable", "CFBundleIconFile", "CFBundleShortVersionString",
                "CFBundleVersion", "LSMinimumSystemVersion"):
        if not isinstance(plist.get(key), str) or not plist[key]:
            yield f"Info.plist gives no {key}"
    if plist.get("CFBundlePackageType") != "APPL":
        yield "Info.plist does not say that it is an application"
    if plist.get("NSHighResolutionCapable") is not True:
        yield "Info.plist does not ask for high resolution"

    program = os.path.join(contents, "MacOS", str(plist.get("CFBundleExecutable", "")))
    if not os.path.isfile(program) or not os.access(program, os.X_OK):
        yield f"the program that Info.plist names is not an executable file in Contents/MacOS"
    icon = os.path.join(contents, "Resources", str(plist.get("CFBundleIconFile", "")))
    if not os.path.isfile(icon) or open(icon, "rb").read(4) != b"icns":
        yield "the icon that Info.plist names is not an icon set in Contents/Resources"

    natives = 0
    for folder, _, names in os.walk(contents):
        for name in names:
            path = os.path.join(folder, name)
            found = architectures(path)
            if found is None:
                if name.endswith((".dylib", ".so")) or open(path, "rb").read(4) == b"\x7fELF":
                    yield f"{os.path.relpath(path, bundle)} is not a Mach-O"
                continue
            natives += 1
            if CPU[arch] not in found:
                yield f"{os.path.relpath(path, bundle)} is not built for {arch}"
    if natives == 0:
        yield "it holds no native program or library"


def main(bundle, arch):
    found = list(faults(bundle, arch))
    for fault in found:
        print(f"{bundle}: {fault}")
    return 1 if found else 0


if __name__ == "__main__":
    sys.exit(main(*sys.argv[1:3]))
