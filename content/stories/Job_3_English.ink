# contact: josie
You start Monday, \{name\}. Ever met an espresso machine?
* We have waved.
- This one is called Gerald. He hisses, but he means well.
Rule one: never say "instant" in front of him.
* I will earn his respect.
  That took me two years and a small burn.
  He likes being wiped anticlockwise. Start there. # happiness: 5
* Is there hazard pay?
  There is a tip jar shaped like an owl.
  First day's tips are yours. Don't tell the owl. # money: 40
- Six sharp. Bring sleeves you don't love.
-> END
