# contact: barry
\{name\}? Barry, at the depot. You're hired. You were the only one who wiped their feet.
Kit: one, leaflets, 500. Two, smile, your own. Three, there's a gull.
* What about the gull?
  Give him a leaflet. He never reads it, but he likes to be asked.
* I'll be running this city one day.
  Good. Clear it with the gull first.
- That's him. The Admiral. Nine years our best customer. # show image: Story/Photos/AdmiralTheGull
Four, lunch money. Don't make a thing of it. Everyone starts at the bottom of the Line. # money: 50
-> END
