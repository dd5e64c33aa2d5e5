# contact: ray
This is a national announcement. Every train, bus and ferry in the land now answers to you.
I've been riding them in secret, Minister. I bring a report.
* Go on, Captain.
- The 7:52 has been late every day for thirty years. Always by eight minutes.
* Rename it the 8:00.
  Punctuality, one hundred per cent. The driver's been carried round the station.
* Find out why.
  He waits at Mill Halt for a teacher who runs for it. They have never spoken.
  I've had a word. The wedding's in June, at 7:52. Come at eight.
- One more item. All drivers to wait for anyone running. Make that law and I'll terminate happy.
-> END
